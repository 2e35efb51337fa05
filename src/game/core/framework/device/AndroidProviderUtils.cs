namespace Moxlen.Utils;

/// <summary>The ids of the app in a channel's configuration resource.</summary>
public sealed class AppConfig
{
    public string target_package_id = "";
    public string aid = "";

    public override string ToString() => $"target_package_id : {target_package_id}, aid : {aid}";
}

/// <summary>The names of the app's two content providers.</summary>
public static class AndroidProviderUtils
{
    public static string ProviderPrefix => GetProviderPrefixFromAppConfig("Data/appcfg_google") is { Length: > 0 } prefix
        ? prefix
        : GetProviderPrefixFromAppConfig("Data/appcfg_amazon");

    public static string AuthoritiesOfFileProvider => $"{ProviderPrefix}.fileprovider";

    public static string AuthoritiesOfAssetsProvider => $"{ProviderPrefix}.assetsprovider";

    /// <summary>The package id with its last step replaced by the app id; empty when either is missing.</summary>
    public static string GetProviderPrefixFromAppConfig(string resource) =>
        RecordJson.Read<AppConfig>(FileIO.ReadTextFromResources(resource)) is { aid: not "", target_package_id: not "" } config
            ? string.Join('.', config.target_package_id.Split('.').SkipLast(1).Append(config.aid))
            : "";
}
