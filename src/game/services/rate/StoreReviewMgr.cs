using Zanth;

namespace Moxlen.App;

/// <summary>The bridge to a phone's own review prompt, which answers by calling this object's methods by name.</summary>
public sealed class StoreReviewMgr : Component
{
    /// <summary>Raised with "Success", "Failed" or "Reject".</summary>
    public event Action<string>? onShowReviewEvent;

    public static StoreReviewMgr Instance =>
        SceneInstance<StoreReviewMgr>.Find()
            ?? new Node(typeof(StoreReviewMgr).FullName!).KeepAcrossScenes().Add<StoreReviewMgr>();

    /// <summary>This build has no such prompt.</summary>
    public void ShowAppStoreReview() => Log.Info("Native Open AppStore");

    public void OnShowReviewSuccess(string text) => Answer("Success", text);

    public void OnShowReviewFailed(string text) => Answer("Failed", text);

    public void OnShowReviewReject(string text) => Answer("Reject", text);

    void Answer(string outcome, string text)
    {
        Log.Info($"{outcome}: {text}");
        onShowReviewEvent?.Invoke(outcome);
    }
}
