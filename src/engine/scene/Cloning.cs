using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Moxlen.Engine;

/// <summary>Marks a field, or every field of a type, as the state of one life: a copy starts without it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>
/// Copies a subtree. References within it point at the copies; arrays and lists are duplicated; sprites and other
/// objects are shared. Read-only fields and handlers stay the copy's own, so wire handlers in <c>OnCreated</c>.
/// </summary>
public static class Cloning
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> clonedFields = new();

    /// <summary>The copy stands outside the tree unless it is given a parent, and is named "… (Clone)".</summary>
    public static Node Clone(this Node original, Node? parent = null)
    {
        var copies = new Dictionary<object, object>();
        var copy = CopyTree(original, copies);
        foreach (var component in original.AllBelow<Component>(includeInactive: true))
        {
            foreach (var field in clonedFields.GetOrAdd(component.GetType(), FieldsToClone))
                field.SetValue(copies[component], CopyValue(field.GetValue(component), copies));
        }
        copy.Name += " (Clone)";
        parent?.Attach(copy);
        return copy;
    }

    /// <summary>Copies the component's whole node and returns the component's counterpart.</summary>
    public static T Clone<T>(this T original, Node? parent = null) where T : Component =>
        (T)original.Node.Clone(parent).Components[original.Node.ComponentList.IndexOf(original)];

    static Node CopyTree(Node original, Dictionary<object, object> copies)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Active = original.Active,
            AnchorMin = original.AnchorMin,
            AnchorMax = original.AnchorMax,
            Pivot = original.Pivot,
            SizeDelta = original.SizeDelta,
            Position = original.Position,
            Scale = original.Scale,
            Rotation = original.Rotation,
            RotationY = original.RotationY,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        foreach (var child in original.Children)
            copy.Attach(CopyTree(child, copies));
        return copy;
    }

    static object? CopyValue(object? value, Dictionary<object, object> copies) => value switch
    {
        Node or Component => copies.GetValueOrDefault(value, value),
        Array { Rank: 1 } array => CopyItems((IList)array.Clone(), copies),
        IList list when IsList(list.GetType()) => CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!, copies),
        _ => value,
    };

    static IList CopyItems(IList items, Dictionary<object, object> copies)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = CopyValue(items[i], copies);
        return items;
    }

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static FieldInfo[] FieldsToClone(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var own = type.GetFields(Own).Where(field => !field.IsInitOnly
            && !field.FieldType.IsAssignableTo(typeof(Delegate))
            && !field.IsDefined(typeof(NotClonedAttribute))
            && !field.FieldType.IsDefined(typeof(NotClonedAttribute)));
        return type.BaseType is { } parent ? [.. FieldsToClone(parent), .. own] : [.. own];
    }
}
