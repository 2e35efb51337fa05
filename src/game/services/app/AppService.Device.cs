/*
 * Describes the device to the layout: its language, whether it is a tablet, and the banner height,
 * which goes from dp to pixels and then to reference units.
 */
namespace Moxlen.App;

public sealed partial class AppService
{
    const int PhoneBannerDp = 50;
    const int PadBannerDp = 90;

    static readonly Vector2 ReferenceScreen = new(750, 1334);

    /// <summary>The first two letters of the language's English name: "En", "Fr", "Ge".</summary>
    public static string SystemLanguage => string.Concat(DeviceUtils.Bridge.Language.Take(2));

    public static bool IsPad() => BuildSettings.DistChannels != DistChannels.Apple && DeviceUtils.HasPadScreen;

    /// <summary>
    /// The switch binds tighter than the product, so it picks only the factor: at 320 dpi, 50 dp
    /// give 150 px.
    /// </summary>
    public static float DpToPx(int dp) => dp * DeviceUtils.Bridge.Dpi switch
    {
        >= 0 and < 120 => 0.75f,
        >= 120 and < 160 => 1,
        >= 160 and < 240 => 1.5f,
        >= 240 and < 320 => 2,
        >= 320 and < 480 => 3,
        _ => 4,
    };

    /// <summary>In units of the reference screen.</summary>
    public static float GetBannerHeightPixel()
    {
        // The smaller ratio sets the scale: on a 1500 by 2668 screen it is 2, so 150 px become 75
        // units.
        var scale = Screen.Size / ReferenceScreen;
        return DpToPx(IsPad() ? PadBannerDp : PhoneBannerDp) / Math.Min(scale.X, scale.Y);
    }
}
