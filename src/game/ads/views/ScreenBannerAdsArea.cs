namespace Zanth;

/// <summary>Keeps the bottom strip of a view free while banners are on. A screen's area also decides whether they are.</summary>
public sealed class ScreenBannerAdsArea : Component
{
    const float PhoneHeight = 150;
    const float PadHeight = 180;

    /// <summary>A stretched node that is shortened by the strip.</summary>
    public Node? container;

    public bool isScreenView;

    static float BannerHeight => IsPad() && !GameConst.AdmobNativeBanner ? PadHeight : PhoneHeight;

    /// <summary>
    /// A layer that fills the view but for the banner's strip. The controls go on it, the background behind it.
    /// </summary>
    public static Node Content(bool isScreenView = true) =>
        Layer("content").Set(layer => layer.Add(new ScreenBannerAdsArea { container = layer, isScreenView = isScreenView }));

    /// <summary>No banner stands at the top.</summary>
    public static float GetToTopDistance() => 0;

    public static bool IsPad() => DeviceUtils.HasPadScreen;

    protected override void OnCreated()
    {
        if (isScreenView)
            AdsManager.IsNeedBanner = AdsManager.CheckNeedBanner();
        float toBottom = AdsManager.IsNeedBanner ? BannerHeight : 0;
        container?.SizeDelta = new(0, -toBottom);
        container?.Position = new(0, toBottom / 2);
    }
}
