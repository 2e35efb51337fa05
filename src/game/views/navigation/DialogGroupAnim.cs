/*
 * Replaces the two motions of DialogAnim with a staggered entry and a plain fade of the whole
 * dialog. The inherited Enter and Exit still start the extras and heed useEnter and useExit, but
 * rect, canvasGroup, fadeBg and animType play no part here.
 */
namespace Zanth;

/// <summary>Pops a dialog in piece by piece: the panel, the title, each button, and last the close button.</summary>
public sealed class DialogGroupAnim : DialogAnim
{
    const float Stagger = 0.1f;

    /// <summary>Stretches each piece's motion, but not the times at which they start.</summary>
    public float timeFactor = 3;
    public Node? panelGroup;
    public Node? titleGroup;
    public Node?[]? btnGroup;
    public Group? closeBtnGroup;
    public Group? allDialogGroup;

    protected override void PlayEnter()
    {
        // With no piece to move, the report comes at once, before PopupDialogByDef has added the
        // dialog to its stack.
        if (panelGroup == null && titleGroup == null && closeBtnGroup == null && btnGroup == null)
        {
            View?.OnEnterAnimationOver();
            return;
        }

        var all = Node.TweenSequence().Then(() => View?.OnEnterAnimationOver());
        Pop(all, panelGroup, start: 0, overshoot: 1.03f, grow: 0.07f, settle: 0.04f);
        Pop(all, titleGroup, start: Stagger, overshoot: 1.08f, grow: 0.06f, settle: 0.06f);
        float start = 2 * Stagger;
        // Null entries are skipped and take no time slot. Two buttons start at 0.2 and 0.3 s, and
        // the close button at 0.4 s.
        foreach (var button in btnGroup?.OfType<Node>() ?? [])
        {
            Pop(all, button, start, overshoot: 1.06f, grow: 0.05f, settle: 0.06f);
            start += Stagger;
        }
        if (closeBtnGroup != null)
        {
            closeBtnGroup.Alpha = 0;
            all.At(start, closeBtnGroup.TweenAlpha(1, 0.07f * timeFactor));
        }
    }

    protected override void PlayExit()
    {
        if (allDialogGroup == null)
        {
            View?.OnExitAnimationOver();
            return;
        }
        allDialogGroup.Alpha = 1;
        allDialogGroup.TweenAlpha(0, 0.04f * timeFactor).Then(() => View?.OnExitAnimationOver());
    }

    void Pop(TweenSequence all, Node? piece, float start, float overshoot, float grow, float settle)
    {
        if (piece == null)
            return;
        // Zeroed at once, not at its start time, so a later piece stays invisible until its turn.
        piece.Scale = default;
        all.At(start, piece.TweenScale(overshoot, grow * timeFactor));
        all.At(start + grow * timeFactor, piece.TweenScale(1, settle * timeFactor));
    }
}
