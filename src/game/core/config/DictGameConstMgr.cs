/*
 * Serves named game constants, which the table keeps as text, converted to the type that the
 * caller asks for. LoadDictData must run first, as lookups read the run's shared table; a key that
 * is not there is logged and gives the type's default.
 */
namespace Zanth;

public sealed class DictGameConst
{
    public string id = "";
    public string value = "";
}

public sealed class DictAllGameConst : DictAll<DictGameConst>;

/// <summary>The named values of "dict_game_const".</summary>
public static class DictGameConstMgr
{
    static DictTable<string, DictGameConst> Table => DictTable<string, DictGameConst>.Current;

    public static void LoadDictData() => Table.Load<DictAllGameConst>("dict_game_const", row => row.id);

    /// <summary>The value as a string, a float or an int, which is cut towards zero.</summary>
    public static T? GetValueByKey<T>(string key)
    {
        if (Table.Find(key) is not { } row)
        {
            Debugger.LogDError($"key is not exist in gameconst: {key}");
            return default;
        }
        // An int is cut from a float, so "2.9" gives 2, and whole numbers beyond 16,777,216 can
        // lose their last digits.
        object? value = typeof(T) == typeof(string) ? row.value
            : typeof(T) == typeof(float) ? Utility.FloatOrZero(row.value)
            : typeof(T) == typeof(int) ? (object)(int)Utility.FloatOrZero(row.value)
            : null;
        // For a T other than string, float or int the value is null and fails this test.
        if (value is T wanted)
            return wanted;
        Debugger.LogDError($"type is not support : {typeof(T).Name}");
        return default;
    }

    public static string GetBuildInfo() => GetValueByKey<string>("build_info") is { Length: > 0 } info
        ? info
        : "build_info is not included in dict_game_const, please check autobuild file";
}
