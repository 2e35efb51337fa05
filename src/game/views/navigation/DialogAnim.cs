/*
 * Plays a dialog's entry and exit by tweening scale and opacity, then tells the view on the same
 * node that the motion is over. PopupDialogByDef calls Enter after the view's enter hook has taken
 * a focus block, which the default OnEnterAnimationOver lifts. Enter and Exit start the matching
 * extras first, then the overridable PlayEnter or PlayExit.
 */
namespace Zanth;

/// <summary>Grows and fades a dialog in and out. Only the scaling of <see cref="rect"/> reports the end to the view.</summary>
public class DialogAnim : Component, IDialogAnim
{
    const float initScale = 0.5f;
    const float enterTime = 0.2f;
    const float exitTime = 0.1f;

    public enum AnimType { ScaleOnly, FadeOnly, Both }

    public Node? rect;
    public Group? canvasGroup;
    public Image? fadeBg;
    public bool useEnter = true;
    public bool useExit = true;
    public AnimType animType = AnimType.Both;

    protected BaseView? View => Node.Get<BaseView>();

    /// <summary>
    /// Excludes just the opposite type, as Fades does, so Both passes the two tests.
    /// </summary>
    bool Scales => animType != AnimType.FadeOnly;

    bool Fades => animType != AnimType.ScaleOnly;

    public void Enter()
    {
        Dispatch<DispatchDialogEnterAnim>();
        if (useEnter)
            PlayEnter();
    }

    public void Exit()
    {
        Dispatch<DispatchDialogExitAnim>();
        if (useExit)
            PlayExit();
    }

    protected virtual void PlayEnter()
    {
        rect?.Scale = new(Scales ? initScale : 1);
        if (Scales)
            rect?.TweenScale(1, enterTime).Ease(Ease.OutBack).Then(() => View?.OnEnterAnimationOver());

        canvasGroup?.Alpha = Fades ? 0 : 1;
        if (Fades)
            canvasGroup?.TweenAlpha(1, enterTime);

        // The alpha is read before it is zeroed, so a backdrop at 0.6 fades from 0 back to 0.6.
        if (fadeBg is { Alpha: var resting })
        {
            fadeBg.Alpha = 0;
            fadeBg.TweenAlpha(resting, enterTime);
        }
    }

    protected virtual void PlayExit()
    {
        if (Fades)
            canvasGroup?.TweenAlpha(0, exitTime);
        else
            canvasGroup?.Alpha = 0;
        // FadeOnly aims at 1 instead of 0, so the tween still serves as the 0.1 s timer for the
        // report.
        rect?.TweenScale(Scales ? 0 : 1, exitTime).Then(() => View?.OnExitAnimationOver());
    }

    void Dispatch<T>() where T : DispatchDialogAnim
    {
        // Iterates over a snapshot, so an extra may change the node's components while it plays.
        foreach (var extra in Node.Components.OfType<T>().ToList())
            extra.Play();
    }
}

/// <summary>Further motion that a template wants played along with its dialog's own.</summary>
public abstract class DispatchDialogAnim : Component
{
    public abstract void Play();
}

public abstract class DispatchDialogEnterAnim : DispatchDialogAnim;

public abstract class DispatchDialogExitAnim : DispatchDialogAnim;
