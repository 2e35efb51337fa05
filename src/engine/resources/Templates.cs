using System.Collections.Concurrent;
using System.Reflection;

namespace Moxlen.Engine;

/// <summary>
/// Registers a static builder, <c>static Node Build()</c>, under a resource name such as "Templates/Dialogs/HelpDialog".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The recipe of a view. Each instance is built afresh, so a builder may wire handlers as it likes.</summary>
public sealed record Template(string Name, Func<Node> Build)
{
    /// <summary>The last step of the resource name.</summary>
    public string ShortName => Name[(Name.LastIndexOf('/') + 1)..];

    /// <summary>The instance stands outside the tree unless it is given a parent, and is named "… (Clone)".</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.Name = $"{ShortName} (Clone)";
        parent?.Attach(node);
        return node;
    }
}

/// <summary>The templates that a runtime knows, by resource name.</summary>
public sealed class Templates
{
    // A scan that is under way when another thread asks for the same assembly is waited for, not run twice.
    static readonly ConcurrentDictionary<Assembly, Lazy<Template[]>> declared = new();

    readonly Dictionary<string, Template> byName = [];
    readonly List<Assembly> unread = [];

    public static Templates Current => Runtime.Current.Single<Templates>();

    public IEnumerable<Template> All => Read().Values;

    public Template? Find(string name) => Read().GetValueOrDefault(name);

    public void Add(string name, Func<Node> build) => Read()[name] = new Template(name, build);

    public void Remove(string name) => Read().Remove(name);

    /// <summary>Finds the builders of the assembly, on any thread, so that the first look-up need not.</summary>
    public static void ScanAhead(Assembly assembly) => Declared(assembly);

    /// <summary>
    /// Adds every builder of the assembly that carries a <see cref="TemplateAttribute"/>. They are looked for at the
    /// first use of the templates, which lets a first frame that needs none of them come before the search.
    /// </summary>
    public void AddFrom(Assembly assembly) => unread.Add(assembly);

    static Template[] Declared(Assembly assembly) => declared.GetOrAdd(assembly, static key => new(() => Scan(key))).Value;

    Dictionary<string, Template> Read()
    {
        foreach (var assembly in unread)
        {
            foreach (var template in Declared(assembly))
                byName[template.Name] = template;
        }
        unread.Clear();
        return byName;
    }

    static Template[] Scan(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where method.ReturnType == typeof(Node)
           let attribute = method.GetCustomAttribute<TemplateAttribute>()
           where attribute != null
           select new Template(attribute.Name, method.CreateDelegate<Func<Node>>()),
    ];
}
