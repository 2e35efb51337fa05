namespace Zanth;

/// <summary>The form of every table in "Data/": {"dataList":[row, …]}. Each table names its own.</summary>
public class DictAll<TRow>
{
    public List<TRow> dataList = [];
}

/// <summary>The loaded rows of one table, by id and in the order of the file. A run has one table for each type of row.</summary>
public sealed class DictTable<TId, TRow> : OrderedDictionary<TId, TRow> where TId : notnull where TRow : class
{
    public static DictTable<TId, TRow> Current => Runtime.Current.Single<DictTable<TId, TRow>>();

    public void Load(string name, Func<TRow, TId> idOf) => Load<DictAll<TRow>>(name, idOf);

    /// <summary>Replaces the rows. A missing or broken table leaves none; of a repeated id the first row stays.</summary>
    public void Load<TAll>(string name, Func<TRow, TId> idOf) where TAll : DictAll<TRow>, new()
    {
        Clear();
        if (Utility.loadText(name) is not { } text)
            return;
        if (Utility.JsonToClass<TAll>(text) is not { } table)
        {
            Debugger.LogDError($"The table \"{name}\" is not a JSON object.");
            return;
        }
        foreach (var row in table.dataList)
        {
            if (!TryAdd(idOf(row), row))
                Debugger.LogDError($"key is already exist: {idOf(row)}");
        }
    }

    public TRow? Find(TId id) => TryGetValue(id, out var row) ? row : null;
}
