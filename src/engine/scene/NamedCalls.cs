using System.Collections.Concurrent;
using System.Reflection;

namespace Moxlen.Engine;

/// <summary>Calls by method name, on every component of a node that has such a method. No receiver is no error.</summary>
public static class NamedCalls
{
    static readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo?> methods = new();

    /// <summary>The method may have any visibility, and takes either nothing or <paramref name="argument"/>.</summary>
    public static void Call(this Node node, string name, object? argument = null)
    {
        foreach (var receiver in node.Components.ToArray())
        {
            if (!node.IsActiveInTree || MethodOf(receiver, name) is not { } method)
                continue;
            object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
            receiver.Guarded(_ => method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
    }

    public static bool Answers(this Node node, string name) => node.Components.Any(receiver => MethodOf(receiver, name) != null);

    static MethodInfo? MethodOf(Component receiver, string name) =>
        methods.GetOrAdd((receiver.GetType(), name), static key => Find(key.Type, key.Name));

    static MethodInfo? Find(Type? type, string name) => type == null
        ? null
        : type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault(method => method.Name == name && method.GetParameters().Length <= 1) ?? Find(type.BaseType, name);
}
