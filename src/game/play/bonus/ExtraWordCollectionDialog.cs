/*
 * Fills the bonus word dialog from ExtraWordMgr, which holds the words and the count towards the
 * next reward; the dialog keeps no copy of them. OnFirstShown builds the word list once and draws
 * the progress, and OnEnterAnimationOver draws the progress again when the opening animation ends.
 * A tapped word opens the dictionary, and the reward button collects the coins and closes the
 * dialog. Messages announce both its opening and its removal.
 */
using static Zanth.TransmitKeyValue;

namespace Zanth;

/// <summary>The bonus words of this level, and how far it is to the next coins.</summary>
public sealed partial class ExtraWordCollectionDialog : BaseDialog
{
    const int FlyingCoins = 6;

    public Image imageBg = null!;
    public Text textRewradCount = null!;
    public Bar imageBar = null!;
    public Text textProgress = null!;
    public Image imageCoinIcon = null!;
    public Button btnGetReward = null!;
    public Button btnHelp = null!;
    public ExtraWordItem wordItem = null!;
    public Node wordsContainer = null!;
    public Node emptyTip = null!;

    static ExtraWordMgr BonusWords => ExtraWordMgr.Instance;

    /// <summary>
    /// A mode without a list gives an empty one, so callers can count and search without a null
    /// check.
    /// </summary>
    static List<string> Words => BonusWords.GetExtraWordList(GameApp.Mode) ?? [];

    public override void OnEnterAnimationOver()
    {
        // The dialog can be told to close while it is still animating in; focus and progress are
        // then left alone.
        if (IsClosing)
            return;
        base.OnEnterAnimationOver();

        // The lesson on the first bonus word opens over this dialog at once, which adds a second block.
        RemoveFocusBlock();
        ShowProgress();
    }

    protected override void OnFirstShown()
    {
        // The teaching dialog takes this one with it: its closing message runs the same handler as
        // the close button.
        Listen(GameEventType.Msg_OnCloseExtraTeachDialog, On_Close_Click);
        MessageEventMgr.Send(GameEventType.Msg_OnPopExtraDialog);
        imageBg.Node.Require<Button>().Clicked += On_Close_Click;
        btnHelp.Node.Active = DictFeatureMgr.IsEnabled(FeatureName.how_to_play);
        textRewradCount.Value = $"{BonusWords.GetCoinRewardCount()}";
        ShowWords();
        ShowProgress();
    }

    protected override void BeforeRemoval() => MessageEventMgr.Send(GameEventType.Msg_OnCloseExtraDialog);

    /// <summary>
    /// It adds clones without clearing earlier ones, so a second call would list each word twice.
    /// </summary>
    void ShowWords()
    {
        var words = Words;
        emptyTip.Active = words.Count == 0;
        foreach (string word in words)
        {
            // The clone starts hidden like its pattern, and is switched on with its word and tap
            // handler.
            var item = wordItem.Clone(wordsContainer).Named(word);
            (item.Content, item.onClick, item.Node.Active) = (word, OnClickWord, true);
        }
    }

    void ShowProgress()
    {
        imageBar.Amount = BonusWords.getRewardProgressPercentage();
        // The count stops at the goal: 13 words collected with 10 due reads "10/10".
        textProgress.Value = $"{Math.Min(BonusWords.CollectButNoRewardCount, BonusWords.DueStepCount)}/{BonusWords.DueStepCount}";
        btnGetReward.Node.Active = BonusWords.CheckNoWordRewardFull();
    }

    /// <summary>
    /// The whole list goes along with the tapped word's index, so the dictionary can page to its
    /// neighbours.
    /// </summary>
    static void OnClickWord(string word) => LookupDictionaryDialog.Open(OpenDictionaryType.extraword, Words, Words.IndexOf(word));

    void On_ButtonReward_Click()
    {
        // The reward is booked before the coins fly, and the flight is started while the dialog's
        // coin icon is still there.
        BonusWords.CollectExtrWordReward();
        ParticlesMngr.FlyCoins(imageCoinIcon.Node, FlyingCoins);
        Close();
    }

    void On_Close_Click() => Close();

    void On_ButtonHelp_Click() => GameViewMgr.Instance.PopupDialogByDef(
        GameViewMgr.HowToPlayOtherDialog, new Bag { [KEY_FROM] = GameViewMgr.ExtraWordCollectionDialog });
}
