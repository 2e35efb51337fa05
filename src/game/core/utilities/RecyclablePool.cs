namespace Zanth;

/// <summary>Reusable views. The tree owns them, so the pool forgets those that were destroyed.</summary>
public sealed class RecyclablePool<T> where T : RecyclableObject
{
    readonly List<T> objects = [];

    /// <summary>Those that still exist, in the order of adding.</summary>
    public IReadOnlyList<T> Objects => Living();

    public T? GetExposedObject(Func<T, bool> filter) => Living().Find(item => item.is_exposed && filter(item));

    /// <summary>The first free object, reset. It stays free until the caller marks it.</summary>
    public T? GetRecyclableObject()
    {
        var free = Living().Find(item => item.is_recyclable);
        free?.IRecycledReset();
        return free;
    }

    public T Add(T item)
    {
        objects.Add(item);
        return item;
    }

    public T AddWithIRecycledInit(T item)
    {
        item.IRecycledInit();
        return Add(item);
    }

    /// <summary>
    /// Destroys the free objects and forgets them at once, so that none is handed out while the tree destroys it at
    /// the frame's end.
    /// </summary>
    public void DestroyRecyclable()
    {
        foreach (var free in Living().FindAll(item => item.is_recyclable))
        {
            objects.Remove(free);
            free.Node.Destroy();
        }
    }

    public void Dispose()
    {
        Living().ForEach(item => item.Dispose());
        objects.Clear();
    }

    List<T> Living()
    {
        objects.RemoveAll(item => item.IsDestroyed);
        return objects;
    }
}
