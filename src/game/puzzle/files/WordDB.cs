using System.Text;
using System.Text.Json;

namespace Moxlen.Word.DB;

/// <summary>
/// The level store. It holds the levels of one file at a time and hands out copies, so play never changes them.
/// A file that comes back unchanged, as the daily one does each time a day is opened, is not parsed again.
/// </summary>
public static class WordDB
{
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>Whether any file has been read so far.</summary>
    public static bool IsLoad => Current.IsLoad;

    /// <summary>The last file that parsed; null before the first.</summary>
    public static LevelList? LevelList => Current.LevelList;

    static Store Current => Runtime.Current.Single<Store>();

    /// <summary>Replaces the store with the levels of a resource. Any fault is logged and leaves it empty.</summary>
    public static void ReLoad(string dataPath)
    {
        var store = Current;
        store.Levels = [];
        byte[] bytes = Resources.Bytes(dataPath) ?? [];
        if (store.Parsed.TryGetValue(dataPath, out var known) && known.Bytes.AsSpan().SequenceEqual(bytes))
        {
            (store.LevelList, store.Levels, store.IsLoad) = (known.List, known.Levels, true);
            return;
        }
        store.Parsed.Remove(dataPath);
        try
        {
            string text = Encoding.UTF8.GetString(bytes);
            if (text == "")
                throw new FormatException($"The level file \"{dataPath}\" is missing or empty.");
            string json = EncryptScript.DecryptByKey(text, EncryptScript.DefaultKey);
            store.LevelList = JsonSerializer.Deserialize<LevelList>(json, Fields) is { levelList: not null } parsed
                ? parsed
                : throw new FormatException($"The level file \"{dataPath}\" has no list of levels.");
            store.Levels = GetLevelInfoList(store.LevelList);
            store.IsLoad = true;
            store.Parsed[dataPath] = (bytes, store.LevelList, store.Levels);
        }
        catch (Exception failure)
        {
            Log.Info($"Error:{failure.Message}");
        }
    }

    /// <summary>A copy of a level; null unless exactly one level of the store has the id.</summary>
    public static LevelInfo? GetLevelInfo(int levelId) =>
        Current.Levels.FindAll(level => level.Id == levelId) is [var only] ? only.Clone() : null;

    public static List<LevelInfo> GetLevelInfoList(LevelList levelList) => levelList.levelList.ConvertAll(ToLevel);

    static LevelInfo ToLevel(LevelInfoJson row)
    {
        var words = PlovanaTools.GetKeys(row.LevelKeyContentIds, PlovanaTools.GetReverseIntListByJson(row.ReverseKeyIndex));
        var cells = PlovanaTools.GetMaps(row.LevelMapContents);
        var level = new LevelInfo();
        level.Init(row.MapX, row.MapY, row.Id, row.ThemeId, row.ThemeName ?? "", words, cells, row.Md5CodeTail8 ?? "");
        return level;
    }

    sealed class Store
    {
        public bool IsLoad;
        public LevelList? LevelList;
        public List<LevelInfo> Levels = [];

        /// <summary>The files that parsed, by name, with the bytes that they were parsed from.</summary>
        public readonly Dictionary<string, (byte[] Bytes, LevelList List, List<LevelInfo> Levels)> Parsed = [];
    }
}
