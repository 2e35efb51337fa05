using Zanth;

namespace Moxlen.App;

/// <summary>The game's page in the store that it came from.</summary>
public static class RateReview
{
    public const string GoogleStoreSetting = "store_url_google";
    public const string AmazonStoreSetting = "store_url_amazon";
    public const string AppleStoreSetting = "store_url_apple";

    /// <summary>Lets the dialog that asked finish its exit first.</summary>
    const float OpenDelay = 0.3f;

    public static void RateApp() => TimeUtils.WaitForSecondsRealtime(OpenDelay, OpenStorePage);

    /// <summary>Empty while the store's address is not set.</summary>
    public static string GetRateLink() => AppService.DistChannels switch
    {
        DistChannels.Amazon => WebAddress.Under(AmazonStoreSetting, $"gp/mas/dl/android?p={Id("target_package_id")}"),
        DistChannels.Google => WebAddress.Under(GoogleStoreSetting, $"store/apps/details?id={Id("target_package_id")}"),
        DistChannels.Apple => WebAddress.Under(AppleStoreSetting, $"app/id{Id("target_app_id")}?action=write-review"),
        _ => WebAddress.Under(AppleStoreSetting, $"app/id{Id("target_app_id")}"),
    };

    static string Id(string key) => DataStorage.GetString(AppService.CATEG_APPCFG, key);

    static void OpenStorePage()
    {
        if (!Runtime.Current.Service<IAddressOpener>().Open(GetRateLink()))
            NativeAlertDialog.OpenAlertDialog(Tr("rate_thanks"), Tr("rate_store_unavailable"), Tr("rate_ok"));
    }
}

/// <summary>For a button that leads straight to the store.</summary>
public sealed class YomSDKRateButton : Component
{
    public void OnButtonClick()
    {
        RateReview.RateApp();
        VKRDataMgr.Instance.LogRated();
    }
}
