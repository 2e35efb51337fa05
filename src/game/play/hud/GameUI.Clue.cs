/*
 * Reveals the level's theme on request, at most once per level, and takes care of payment and
 * presentation. WriteClue puts the text into both labels in advance, so that ShowClue only has to
 * make them visible. Paid use goes through Buy and free use straight to ShowClue, which records
 * the use before it starts PresentClue. The routine is kept in clueSequence so that WriteClue can
 * stop it for a new level.
 */
namespace Zanth;

// The clue: the level's theme, shown large for a moment and then kept under the title.
public sealed partial class GameUI
{
    const float ClueFadeSeconds = 0.2f;
    const float ClueHoldSeconds = 2;
    const float ClueMoveSeconds = 0.3f;

    public Text textNewClueContent = null!;
    public Node newClueTipGo = null!;
    public Node clueRedundantClickAnim = null!;
    public Group bigClueMessageCg = null!;
    public Text textbigClueMessage = null!;

    /// <summary>
    /// The card's resting place, needed because each presentation flies the card away to the small
    /// label.
    /// </summary>
    Vector2 bigClueMessagePos;
    Routine? clueSequence;

    void WriteClue()
    {
        // The last level's clue may still be on its way, and would give this one away.
        clueSequence?.Stop();
        bigClueMessageCg.Node.Active = false;
        PointAtClue(false);
        textNewClueContent.Value = textbigClueMessage.Value = Levels.CurLevelInfo?.ThemeName ?? "";
        newClueTipGo.Active = Levels.IsUsedClueInCurrentLevel;
    }

    void On_btn_Clue_Click()
    {
        if (!blockButtonEvent)
            UseClue(isFree: false);
    }

    void GiveClueAway()
    {
        if (DictFeatureMgr.IsClueWithBugVersion())
            UseClue(isFree: true);
    }

    void UseClue(bool isFree)
    {
        // Checked before any payment, so a second tap costs nothing and only makes the label glow
        // for two seconds.
        if (Levels.IsUsedClueInCurrentLevel)
        {
            AudioUtils.PlaySound(Audios.redundant_click);
            PointAtClue(true);
            After(RedundantTapSeconds, () => PointAtClue(false));
        }
        else if (isFree)
        {
            ShowClue();
        }
        else
        {
            Buy(ItemType.clue, Items.Clue, FeatureName.clue, Items.ClueCostAfterDiscount(), ShowClue);
        }
    }

    /// <summary>
    /// Glow and button are opposites: while the label is pointed at, the clue button takes no taps.
    /// </summary>
    void PointAtClue(bool isOn) => (clueRedundantClickAnim.Active, btnClue.Interactable) = (isOn, !isOn);

    void ShowClue()
    {
        ILevelProgress.Current.UseClue();
        DimUsedButtons();
        AudioUtils.PlaySound(Audios.show_clue);
        PointAtClue(true);
        clueSequence = Run(PresentClue());
    }

    IEnumerator<Wait> PresentClue()
    {
        var message = bigClueMessageCg.Node;
        (message.Position, message.Scale, message.Active, bigClueMessageCg.Alpha) = (bigClueMessagePos, Vector2.One, true, 0);
        bigClueMessageCg.TweenAlpha(1, ClueFadeSeconds);
        // The hold includes the fade-in: of the 2 seconds, 0.2 go to fading and 1.8 to the full
        // card. With the 2 seconds after the move begins, the button stays off for about 4
        // seconds.
        yield return Wait.Seconds(ClueHoldSeconds);

        message.TweenScale(0, ClueMoveSeconds);
        bigClueMessageCg.TweenAlpha(0, ClueMoveSeconds);
        message.TweenWorldPosition(newClueTipGo.WorldPosition, ClueMoveSeconds).Then(() => message.Active = false);
        newClueTipGo.Active = true;
        yield return Wait.Seconds(RedundantTapSeconds);
        PointAtClue(false);
    }
}
