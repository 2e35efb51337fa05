/*
 * Holds fixed on/off flags for outside services, of which only ads are on. The fields are
 * readonly, so a flag cannot be switched during a run; changing one means editing its value here
 * and rebuilding.
 */
namespace Zanth;

/// <summary>The outside services that this build uses.</summary>
public static class NetworkSwitchMgr
{
    public static readonly bool ParamsFromNetwork = false;
    public static readonly bool DataAnalyzeReport = false;
    public static readonly bool MailEnabled = false;
    public static readonly bool FacebookEnabled = false;
    public static readonly bool AdsEnabled = true;
    public static readonly bool AdjustEnabled = false;
    public static readonly bool HelpShiftEnabled = false;
    public static readonly bool FeedbackEnabled = false;
    public static readonly bool DynamicProviderEnabled = false;
}
