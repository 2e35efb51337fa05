namespace Moxlen.Ads;

/// <summary>A client for banners that are drawn in the game's own style. This build has none.</summary>
public interface IAdNative
{
    event Action<string>? OnAdNativeAdResoucesRequested, OnAdNativeRequsetFailed;
    event Action<string>? OnAdNativeBannerOpened, OnAdNativeBannerClicked, OnAdNativeBannerHided;

    Node? BannerParent { get; set; }

    Color BgColor { get; set; }

    Color HeadlineTextColor { get; set; }

    Color BodyTextColor { get; set; }

    void FetchAdNativeBanner();

    void HideAdNativeBanner();

    void DestroyAdNativeBanner();
}
