namespace Moxlen.UI;

/// <summary>A toast: it fades in, stays and fades out. Showing the words is up to a derived view.</summary>
public class MessageView : UIView
{
    const float FadeSeconds = 0.3f;
    const float HoldSeconds = 3;

    /// <param name="closeCallback">Gets the view's instance name once it has faded out.</param>
    public virtual void Show(string msg, string? title = null, object? args = null, Action<string>? closeCallback = null)
    {
        Node.ToCenter();
        canvasGroup.TweenAlpha(0, FadeSeconds).From().Then(() => WaitForSecondsDo(HoldSeconds, FadeOut));

        void FadeOut() => canvasGroup.TweenAlpha(0, FadeSeconds).Then(() => closeCallback?.Invoke(viewName));
    }
}
