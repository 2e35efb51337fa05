using System.Text.Json.Nodes;

namespace Zanth;

/// <summary>The switches of one run: the resource "ab_config_pure" with the stored override laid over it.</summary>
sealed class FeatureDocument
{
    const string Resource = "ab_config_pure";

    JsonObject? features;

    public JsonObject Features => features ?? Load();

    public List<int>? SupportedFestivals { get; set; }

    /// <summary>Values already read, by feature, property, type and group: reading one anew costs a frame garbage.</summary>
    public Dictionary<(FeatureName Feature, FeatureProName Property, Type Type, bool IsGroupB), object> Values { get; } = [];

    public JsonObject Load()
    {
        Values.Clear();
        features = Json.ParseObject(Utility.loadText(Resource));
        if (features == null)
            Debugger.LogDError($"The feature switches \"{Resource}\" are not a JSON object.");
        features ??= [];
        Override(features, NetworkingParamDataMgr.GetABConfigFromNet());
        return features;
    }

    // An override can change what exists, and can add nothing.
    static void Override(JsonObject features, string text)
    {
        if (text == "")
            return;
        Debugger.LogDWarning($"rewriteValueByNetTinyConfig: {text}");
        if (Json.ParseObject(text) is not { } changes)
        {
            Debugger.LogDError($"parse tiny net abconfig failed , strJson: {text}");
            return;
        }
        foreach (var (name, change) in changes.Where(change => features.ContainsKey(change.Key)))
        {
            if (change is not JsonObject { Count: > 0 } properties)
                features[name] = change?.DeepClone();
            else if (features[name] is JsonObject feature)
                OverrideProperties(feature, properties);
        }
    }

    static void OverrideProperties(JsonObject feature, JsonObject properties)
    {
        foreach (var (name, value) in properties.Where(property => feature.ContainsKey(property.Key)))
            feature[name] = value?.DeepClone();
    }
}
