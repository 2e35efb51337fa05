/*
 * Creates the attribution adaptor by class name and offers its answers as static properties.
 * InitAdjust registers the class for the interface, asks the factory for an instance, starts it
 * and then hands it the privacy choice. Until that has run, the properties fall back to empty
 * text.
 */
namespace Moxlen.Analytics.Adjust;

/// <summary>Holds the attribution adaptor. Without one, every answer is empty.</summary>
public sealed class VKRAdjustService
{
    public const string logTag = "adj";

    /// <summary>Found by name, so that a build may leave the adaptor out.</summary>
    const string AdaptorClass = "Moxlen.External.VKRAdjust";

    /// <summary>
    /// Lives on the runtime's single instance, which the static members share.
    /// </summary>
    IVKRAdjust? adaptor;

    public static IVKRAdjust? VKRAdjust
    {
        get => Runtime.Current.Single<VKRAdjustService>().adaptor;
        set => Runtime.Current.Single<VKRAdjustService>().adaptor = value;
    }

    public static string FromAdProvider => VKRAdjust?.FromAdProvider ?? "";

    public static string FromCampaign => VKRAdjust?.FromCampaign ?? "";

    public static string FromApp => VKRAdjust?.FromApp ?? "";

    public static string FromCreative => VKRAdjust?.FromCreative ?? "";

    public static string FromFmt => VKRAdjust?.FromFmt ?? "";

    public static string AdjustType => VKRAdjust?.AdjustType ?? "";

    public static void InitAdjust()
    {
        ImplFactory.Register(typeof(IVKRAdjust).FullName!, AdaptorClass);
        VKRAdjust = ImplFactory.GetImpl<IVKRAdjust>();
        // Not an error: the game goes on without attribution.
        if (VKRAdjust == null)
        {
            Debugger.LogWarning(logTag, $"{AdaptorClass} not found.");
            return;
        }
        VKRAdjust.Init();
        VKRAdjust.SetPrivacy(AppService.IsPrivacyProtected());
    }
}
