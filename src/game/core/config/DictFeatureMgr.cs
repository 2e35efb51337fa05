using System.Text.Json.Nodes;

namespace Zanth;

/// <summary>The feature switches and tuning values. What is missing is logged and reads as zero, false or empty.</summary>
public static class DictFeatureMgr
{
    const int VersionWithShuffleByVideo = 196;
    const int VersionWithoutClueSwitchTeach = 197;

    static FeatureDocument Document => Runtime.Current.Single<FeatureDocument>();

    /// <summary>The first read does this by itself, so an override stored later takes effect at the next start.</summary>
    public static void LoadABConfig() => Document.Load();

    public static int GetInt(FeatureName feature, FeatureProName property) => GetValueByKey<int>(feature, property);

    public static bool GetBool(FeatureName feature, FeatureProName property) => GetValueByKey<bool>(feature, property);

    public static string GetText(FeatureName feature, FeatureProName property) => GetValueByKey<string>(feature, property) ?? "";

    public static bool IsEnabled(FeatureName feature) => GetBool(feature, FeatureProName.is_enable);

    /// <summary>The player's variant of a property, as a bool, int, float, string or JSON node.</summary>
    public static T? GetValueByKey<T>(FeatureName feature, FeatureProName property)
    {
        var document = Document;
        var key = (feature, property, typeof(T), NetworkingParamDataMgr.IsBGroupInABConfig());
        if (document.Values.TryGetValue(key, out object? known))
            return (T)known;
        if (!document.Features.TryGetPropertyValue(feature.ToString(), out var properties))
            Debugger.LogDError($"GetValueByKey error key is not exist :{feature}");
        else if (GetValueByGroup(properties, property.ToString()) is not { } node)
            Debugger.LogDError($"GetValueByKey error key is not exist :{feature}-{property}");
        else if (Convert<T>(node, feature, property) is T value)
        {
            // What is missing stays unknown, so that every read of it is still logged.
            document.Values[key] = value;
            return value;
        }
        return default;
    }

    /// <summary>A new list of the elements of an array property, which must not be empty.</summary>
    public static List<T> GetValueListByKey<T>(FeatureName feature, FeatureProName property)
    {
        var elements = GetValueByGroup(Document.Features[feature.ToString()], property.ToString()).Items();
        var values = elements.Select(element => Convert<T>(element, feature, property)).OfType<T>().ToList();
        if (values.Count == 0)
            Debugger.LogDError($"error in GetValueListByKey At least one must be supported name:{feature}, pro:{property}");
        return values;
    }

    /// <summary>
    /// Group B gets "P.B" where there is one. The group comes from "ab_group", unless the install version lies in
    /// the range "P.install_ver.A" or "P.install_ver.B"; the second wins.
    /// </summary>
    public static JsonNode? GetValueByGroup(JsonNode? feature, string property)
    {
        var properties = feature as JsonObject;
        bool isGroupB = IsInstallIn("B") || (!IsInstallIn("A") && NetworkingParamDataMgr.IsBGroupInABConfig());
        string key = isGroupB ? $"{property}.B" : property;
        var value = properties?[key] ?? properties?[property];
        if (value == null)
            Debugger.LogDError($"GetValueByGround error key is not exist userGroup:{key}");
        return value;

        bool IsInstallIn(string group) => properties?[$"{property}.install_ver.{group}"] is { } range
            && Utility.IsVersionInRange(AppService.InstallVersion, TextOf(range));
    }

    public static bool IsFestivalIDSupportInCurVersion(int id)
    {
        var supported = Document.SupportedFestivals ??=
            [.. GetValueByKey<JsonNode>(FeatureName.festival, FeatureProName.support_array).Items().Select(item => item.Int())];
        if (supported.Count == 0)
            Debugger.LogDError("error in IsFestivalIDSupportInCurVersion at least on festival is supported");
        return supported.Contains(id);
    }

    public static bool IsAllowClueSwitchTeach() => !Utility.IsNewerVersionByInstall(VersionWithoutClueSwitchTeach);

    public static bool IsClueWithBugVersion() => GetBool(FeatureName.clue, FeatureProName.clue_with_bug);

    public static bool IsNewUserForFeature_ShuffleByRvAds() => Utility.IsNewerVersionByInstall(VersionWithShuffleByVideo);

    public static int GetMagnetReGetCoinCount() =>
        GetInt(FeatureName.daily_puzzle, FeatureProName.magnet_repeat_reward) is not 0 and var coins
            ? coins
            : GameConst.PuzzleMagnetReGetCoinReward;

    // Values are read through their text, so 12.5 is no integer, and any text but "false" is true: 0 as well.
    static object? Convert<T>(JsonNode? node, FeatureName feature, FeatureProName property)
    {
        string text = TextOf(node);
        if (typeof(T) == typeof(string))
            return text;
        if (typeof(T) == typeof(int))
            return node.Int();
        if (typeof(T) == typeof(float))
            return Utility.FloatOrZero(text);
        if (typeof(T) == typeof(bool))
            return bool.TryParse(text, out bool flag) ? flag : text != "";
        if (typeof(T) == typeof(JsonNode))
            return node;
        Debugger.LogDError($"""GetValueByKey error only type of "string" "int" "bool" "float" is support {feature}-{property}""");
        return null;
    }

    static string TextOf(JsonNode? node) => (node as JsonValue).Text() ?? "";
}
