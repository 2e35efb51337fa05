namespace Moxlen.Utils;

/// <summary>A callback registered with <see cref="AppHelper"/>. A bare callback has no name.</summary>
sealed record AppHelperAction<T>(string? ActionName, Action<T> Action, int SortingOrder);

/// <summary>Callbacks by ascending order, and within one order as they were added. One that fails does not stop a walk.</summary>
sealed class AppHelperActions<T>
{
    readonly List<AppHelperAction<T>> entries = [];

    public void Add(string? name, Action<T>? action, int order = 0)
    {
        if (action != null)
            entries.Insert(entries.FindLastIndex(entry => entry.SortingOrder <= order) + 1, new(name, action, order));
    }

    public bool Contains(Action<T>? action) => entries.Exists(entry => entry.Action == action);

    public void Remove(Action<T> action) => entries.RemoveAll(entry => entry.Action == action);

    public void RemoveLast(string name)
    {
        if (entries.FindLastIndex(entry => entry.ActionName == name) is >= 0 and var index)
            entries.RemoveAt(index);
    }

    /// <summary>An entry that a callback adds behind itself is called in the same walk.</summary>
    public void CallAscending(string occasion, T argument)
    {
        for (int i = 0; i < entries.Count; i++)
            Call(entries[i], occasion, argument);
    }

    public void CallDescending(string occasion, T argument)
    {
        foreach (var entry in Enumerable.Reverse(entries).ToList())
            Call(entry, occasion, argument);
    }

    static void Call(AppHelperAction<T> entry, string occasion, T argument)
    {
        try
        {
            entry.Action(argument);
        }
        catch (Exception exception)
        {
            string who = entry.ActionName == null ? "" : $": {entry.ActionName}";
            Log.Error($"[app]:{occasion}{who} Error: {exception}");
        }
    }
}
