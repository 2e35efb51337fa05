/*
 * Loads the reward items into the run's shared table, keyed by id, and looks them up there.
 * LoadDictData must come before GetItemByID, which logs an unknown id and returns null, so callers
 * have to handle null.
 */
namespace Zanth;

public sealed class DictItem
{
    public int id;

    /// <summary>An <see cref="ItemType"/>.</summary>
    public int type;

    /// <summary>An amount, or a card's percentage.</summary>
    public string param = "";
}

public sealed class DictAllItem : DictAll<DictItem>;

/// <summary>The rewards of "dict_item".</summary>
public static class DictItemMgr
{
    static DictTable<int, DictItem> Table => DictTable<int, DictItem>.Current;

    public static void LoadDictData() => Table.Load<DictAllItem>("dict_item", row => row.id);

    public static DictItem? GetItemByID(int id)
    {
        var row = Table.Find(id);
        if (row == null)
            Debugger.LogDError($"item is not exist: {id}");
        return row;
    }
}
