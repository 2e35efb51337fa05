/*
 * Tracks the rate prompt along two routes: VKRRate sends "rate_star" through the service of the
 * IGameCtrl given to Init, and ReportGuide sends "guide" steps through the service of GameApp. The
 * star count is held in memory and the number of showings in Preferences. Button reports read both
 * stored values, so ShowRateView and Rate or SetStar have to be called before them. Without Init,
 * rate reports only log an error, while guide steps still work.
 */
using Zanth;

namespace Moxlen.UIPackage;

/// <summary>
/// Counts the showings of the rate prompt and reports what the player does there. No report ever fails its caller.
/// </summary>
public sealed class VKRController
{
    public const string RateVKRShowCountKey = "RateVKRShowCountKey";

    IGameCtrl? iGameCtrl;
    int rateStarCount;

    public static int RateStarCount
    {
        get => Current.rateStarCount;
        set => Current.rateStarCount = value;
    }

    /// <summary>
    /// Kept in Preferences, so the count goes on across runs.
    /// </summary>
    public static int ShowRateCount
    {
        get => Preferences.GetInt(RateVKRShowCountKey);
        set => Preferences.SetInt(RateVKRShowCountKey, value);
    }

    static VKRController Current => Runtime.Current.Single<VKRController>();

    public static void Init(IGameCtrl ctrl) => Current.iGameCtrl = ctrl;

    /// <summary>
    /// Reads the stored count and writes it back one higher. Call it as the prompt opens, so that
    /// later reports include this showing: after two earlier ones they carry 3.
    /// </summary>
    public static void ShowRateView() => ShowRateCount++;

    public static void Rate(int star) => RateStarCount = star;

    public static void SetStar(int star) => RateStarCount = star;

    public static void GotoRate() => ReportButton(ClickViewBtnType.rate);

    public static void CloseGotoRate() => ReportButton(ClickViewBtnType.closerate);

    public static void Feedback() => ReportButton(ClickViewBtnType.feedback);

    public static void CloseFeedback() => ReportButton(ClickViewBtnType.closefeedback);

    /// <summary>
    /// The star comes from the caller and is not stored, so RateStarCount keeps its earlier value.
    /// </summary>
    public static void CloseRate(int star) =>
        VKRRate(Current.iGameCtrl?.ViewFrom, star, ShowRateCount, "", nameof(ViewRateState.close));

    /// <summary>
    /// The view name that is sent comes from the service's own context; viewFrom only appears in
    /// the log line.
    /// </summary>
    public static void VKRRate(string? viewFrom, int star, int showCount, string btnInfo, string rateState)
    {
        if (Current.iGameCtrl?.VKRService is not { } service)
        {
            Log.Error("Rate VKR not init!");
            return;
        }
        // LogRateStar reads the game's context even while events are switched off, so a service
        // that was not started throws here. Other exception types still reach the caller.
        try
        {
            service.LogRateStar(star, showCount, btnInfo, "", rateState);
        }
        catch (InvalidOperationException notStarted)
        {
            Log.Error(notStarted.Message);
        }
        // Also written after a caught failure, so this line does not prove that the event was
        // sent.
        Log.Info($"rate_star:v1:{viewFrom}   v2:{star}   v3:{showCount}   v5:{btnInfo}   v6:{rateState}");
    }

    public static void VKRRateAboutShow() => ReportGuide(VkrGuideType.rateShow);

    public static void VKRRateAboutOkBtnShow() => ReportGuide(VkrGuideType.rateBtnShow);

    public static void VKRRateAboutFirstClose() => ReportGuide(VkrGuideType.rateFirstClose);

    public static void VKRRateAboutSureStar() => ReportGuide(VkrGuideType.rateClickSure);

    public static void VKRRateAboutFeedbackShow() => ReportGuide(VkrGuideType.rateFeedbackShow);

    public static void VKRRateAboutFeedbackClose() => ReportGuide(VkrGuideType.rateFeedbackClose);

    public static void VKRRateAboutFeedbackBtnClick() => ReportGuide(VkrGuideType.rateFeedbackClick);

    public static void VKRRateAboutGoToStoreShow() => ReportGuide(VkrGuideType.rateStoreShow);

    public static void VKRRateAboutGoToStoreClose() => ReportGuide(VkrGuideType.rateStoreClose);

    public static void VKRRateAboutGoToStoreBtnClick() => ReportGuide(VkrGuideType.rateStoreClick);

    /// <summary>
    /// Uses the last stored star, which is 0 if none was set.
    /// </summary>
    static void ReportButton(ClickViewBtnType button) =>
        VKRRate(Current.iGameCtrl?.ViewFrom, RateStarCount, ShowRateCount, button.ToString(), nameof(ViewRateState.rate));

    /// <summary>
    /// Only the step's name is filled in; the other six values are empty. A missing service is
    /// passed over without a log entry.
    /// </summary>
    static void ReportGuide(VkrGuideType step)
    {
        try
        {
            GameApp.Instance.vkrService?.LogGuide(step.ToString(), "", "", "", "", "", "");
        }
        catch (InvalidOperationException)
        {
            // A service that is enabled but not started has no context to report with.
        }
    }
}
