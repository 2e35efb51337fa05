/*
 * Creates implementations from names registered as text. Register must come before the first
 * successful GetImpl for an interface, which looks the type up in the loaded assemblies, creates
 * it and keeps it for later calls.
 */
namespace Moxlen.Utils;

/// <summary>Maps interfaces to implementations, by their full names, and shares one instance for each interface.</summary>
public sealed class ImplFactory
{
    /// <summary>
    /// The order of registration decides which implementation wins.
    /// </summary>
    readonly OrderedDictionary<string, HashSet<string>> interfacesByImpl = [];
    readonly Dictionary<Type, object?> instances = [];

    static ImplFactory Current => Runtime.Current.Single<ImplFactory>();

    public static void Register(string interfaceName, string implClassName)
    {
        Current.interfacesByImpl.TryAdd(implClassName, []);
        Current.interfacesByImpl[implClassName].Add(interfaceName);
    }

    /// <summary>The first implementation registered for the interface that the program really has.</summary>
    public static Type? GetImplType(string? interfaceName) => Current.interfacesByImpl
        .Where(entry => entry.Value.Any(name => name == interfaceName && Resolve(name) != null))
        .Select(entry => Resolve(entry.Key))
        .FirstOrDefault(type => type != null);

    public static T? GetImpl<T>() where T : class
    {
        // Only a success is stored, so after a miss a later Register still takes effect. The class
        // needs a public constructor without parameters.
        if (!Current.instances.TryGetValue(typeof(T), out object? instance) && GetImplType(typeof(T).FullName) is { } type)
            Current.instances[typeof(T)] = instance = Activator.CreateInstance(type);
        return (T?)instance;
    }

    /// <summary>
    /// Assembly.GetType throws on an empty name, so that case is answered first.
    /// </summary>
    static Type? Resolve(string fullName) => fullName.Length == 0
        ? null
        : AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(fullName)).OfType<Type>().FirstOrDefault();
}
