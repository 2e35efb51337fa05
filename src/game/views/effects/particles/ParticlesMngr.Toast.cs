namespace Zanth;

// The toast: a line of text that slides in from the top edge, stays a moment and slides back.
public sealed partial class ParticlesMngr
{
    const float ReturnSeconds = 0.1f;
    const float SlideInSeconds = 0.5f;
    const float StaySeconds = 1;
    const float SlideOutSeconds = 1;

    public Node messageBody = null!;
    public Text messageText = null!;

    /// <summary>Where the bar stands while shown. It rests at 0.</summary>
    public float messageOffsetY = -134;

    readonly List<SimpleMessage> msgQueue = [];
    bool isCastingMsg;

    float ShownHeight =>
        messageOffsetY - ScreenSafeArea.GetToTopDistance() - (IsShowBanner() ? ScreenBannerAdsArea.GetToTopDistance() : 0);

    public static bool IsShowBanner() => AdsManager.IsShowingBanner;

    /// <summary>Shows a toast at once, in place of the one that is showing.</summary>
    public void ShowUrgentMsg(string? message, bool clearOldMsgs = true)
    {
        if (string.IsNullOrEmpty(message))
            return;
        Slide(message, ReturnSeconds);
        if (clearOldMsgs)
            msgQueue.Clear();
    }

    public void AddMsg(string message, int priority) => AddMsg(new SimpleMessage(message, priority));

    /// <summary>Queues a toast. Those that wait come in the order of their priority.</summary>
    public void AddMsg(SimpleMessage msg)
    {
        if (string.IsNullOrEmpty(msg.message))
            return;
        msgQueue.Add(msg);
        if (!isCastingMsg)
            Run(CheckAndShowMsg());
    }

    IEnumerator<Wait> CheckAndShowMsg()
    {
        isCastingMsg = true;
        while (msgQueue.Min() is { } next)
        {
            msgQueue.Remove(next);
            yield return Wait.Seconds(Slide(next.message, returnSeconds: 0).Duration);
        }
        isCastingMsg = false;
    }

    TweenSequence Slide(string message, float returnSeconds)
    {
        messageBody.KillTweens();
        messageBody.Active = true;
        messageText.Value = message;
        return messageBody.TweenSequence()
            .Add(messageBody.TweenY(0, returnSeconds))
            .Add(messageBody.TweenY(ShownHeight, SlideInSeconds).Ease(Ease.OutCubic))
            .Rest(StaySeconds)
            .Add(messageBody.TweenY(0, SlideOutSeconds).Ease(Ease.InCubic))
            .Then(() => messageBody.Active = false);
    }
}
