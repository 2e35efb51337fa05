using System.Collections;

namespace Moxlen.UI;

public enum ListChangedKind { Add, Insert, Remove, Clear }

public sealed record ListChangedValue<T>(int index, T data);

/// <summary>A list that tells its listeners of each change, once it has been made.</summary>
public sealed class ListCollection<T> : IReadOnlyList<T>
{
    readonly List<T> elements = [];

    /// <summary>The value is null for <see cref="ListChangedKind.Clear"/>.</summary>
    public delegate void ListChanged(ListChangedKind kind, ListChangedValue<T>? value);

    public event ListChanged? OnListChanged;

    public int Count => elements.Count;

    public T this[int index] => elements[index];

    public int IndexOf(T element) => elements.IndexOf(element);

    public void Add(T element)
    {
        elements.Add(element);
        OnListChanged?.Invoke(ListChangedKind.Add, new(Count - 1, element));
    }

    public void Insert(int index, T element)
    {
        elements.Insert(index, element);
        OnListChanged?.Invoke(ListChangedKind.Insert, new(index, element));
    }

    /// <summary>Removing an element that the list does not hold is an error.</summary>
    public void Remove(T element) => RemoveAt(IndexOf(element));

    public void RemoveAt(int index)
    {
        var element = elements[index];
        elements.RemoveAt(index);
        OnListChanged?.Invoke(ListChangedKind.Remove, new(index, element));
    }

    public void Clear()
    {
        elements.Clear();
        OnListChanged?.Invoke(ListChangedKind.Clear, null);
    }

    public IEnumerator<T> GetEnumerator() => elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
