using System.Runtime.CompilerServices;

namespace Moxlen.UI;

public delegate void PropertyChanged(string key, object? newValue, object? oldValue);

/// <summary>One entry of a grid. It tells its listeners when one of its values has changed.</summary>
public sealed class GridItem
{
    public event PropertyChanged? OnPropertyChanged;
    public event PropertyChanged? OnArgsPropertyChanged;

    public UIGridView? owner { get; init; }
    public string? caption { get; set => Change(ref field, value); }
    public string? desc { get; set => Change(ref field, value); }
    public Sprite? icon { get; set => Change(ref field, value); }
    public bool interactable { get; set => Change(ref field, value); } = true;

    /// <summary>The caller's own values.</summary>
    public Dictionary<string, object?>? args { get; set => Change(ref field, value); }

    /// <summary>This, the column and the row are -1 while no grid holds the item.</summary>
    public int itemIndex => owner?.ItemIndexOf(this) ?? -1;
    public int colIndex => owner?.ItemLayoutIndexOf(this).Column ?? -1;
    public int rowIndex => owner?.ItemLayoutIndexOf(this).Row ?? -1;
    public bool selected => owner?.ItemInSelection(this) == true;

    /// <summary>Null while the item is out of view.</summary>
    public Node? viewNode => owner?.ItemToView(this)?.Node;

    /// <summary>Changes a key that <see cref="args"/> already holds. Only the very same object counts as no change.</summary>
    public void SetArgsProperty(string key, object? newValue)
    {
        if (args == null || !args.TryGetValue(key, out object? oldValue))
            throw new KeyNotFoundException($"The item's args have no key \"{key}\".");
        if (ReferenceEquals(newValue, oldValue))
            return;
        args[key] = newValue;
        OnArgsPropertyChanged?.Invoke(key, newValue, oldValue);
    }

    public override string ToString() => $"{{itemIndex:{itemIndex}, caption:{caption}, interactable:{interactable}}}";

    void Change<T>(ref T field, T value, [CallerMemberName] string key = "")
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        var old = field;
        field = value;
        OnPropertyChanged?.Invoke(key, value, old);
    }
}
