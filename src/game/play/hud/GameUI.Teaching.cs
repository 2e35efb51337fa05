/*
 * Runs the lessons when the game's events ask for them, each one holding back normal input until
 * its dialog closes. Lessons about item buttons go through LendButtons, which freezes the row and
 * sets blockButtonEvent; lessons about the board use SuspendPlay and ResumePlay, which must be
 * called in pairs. Closing a dialog triggers the callback that gives control back and, in some
 * lessons, hands out the gift. ListenToTeachings has to run first for any of this to start.
 */
namespace Zanth;

// The lessons of the first levels. Each opens its dialog, lends it what it explains, and hands out the gift that goes with it.
public sealed partial class GameUI
{
    public Node screenPositionForTeachCoinReward = null!;

    void ListenToTeachings()
    {
        Listen(GameEventType.Msg_Teach_ForceSlideOver, () => Run(Welcome()));
        Listen(GameEventType.Msg_Teach_ForceUseClue, TeachClue);
        Listen(GameEventType.Msg_Teach_AutoUseClue, On_btn_Clue_Click);
        Listen(GameEventType.Msg_Teach_HintAndShuffle, () => Run(TeachHintAndShuffle()));
        Listen(GameEventType.Msg_Teach_Superhint, TeachSuperHint);
        Listen(GameEventType.Msg_Teach_LevelGridReward, () => Run(TeachRewardCells()));
        Listen(GameEventType.Msg_Teach_FirstExtraWord, message => Run(TeachBonusWord(message.BodyAs("")!)));
    }

    IEnumerator<Wait> Welcome()
    {
        var mask = gameController.teachController.maskLayer.Node;
        mask.Active = true;
        // Play is held from before the pause until the dialog closes, so no letter can be swiped
        // in the 0.7 seconds between.
        SuspendPlay();
        yield return Wait.Seconds(0.7f);

        mask.Active = false;
        var welcome = new Bag
        {
            [TransmitKeyValue.KEY_TITLE] = Tr("teach_welcome_title"),
            [TransmitKeyValue.KEY_CONTENT] = Tr("teach_content_step_4"),
        };
        Views.PopupDialogByDef(GameViewMgr.TitleAndContentDialog, welcome, _ =>
        {
            ResumePlay();
            MessageEventMgr.Send(GameEventType.Msg_Teach_WelcomeOver);
        });
    }

    void TeachClue()
    {
        Flags.IsTeachTriggeredForceClue = true;
        Give(ItemType.clue, FeatureProName.clue);
        // Needed before the loan: the flag and the gift make the clue button visible, and
        // LendButtons fixes the row as it stands at that moment.
        UpdateButtonState();
        LendButtons<ClueTipTeachDialog>(btnClue.Node.MoveToBack).ReorderBtnClue(btnClue);
    }

    IEnumerator<Wait> TeachHintAndShuffle()
    {
        // Set a frame before LendButtons would set it, so that a tap in between does not spend an
        // item.
        blockButtonEvent = true;
        yield return Wait.Frame;
        LendButtons<HintAndShuffleTeachDialog>(GiveShufflesAndCoins).ReorderCharButton([btnShuffle, btnHint]);
    }

    // The lesson counts as given with its gift, so that a game quit while it is open shows it again.
    void GiveShufflesAndCoins()
    {
        Flags.IsTeachTriggeredHintAndShuffle = true;
        Give(ItemType.shuffle, FeatureProName.shuffle);
        Give(ItemType.gold, FeatureProName.coin);
        CelebrateStock(btnShuffle);
        After(0.5f, () => ParticlesMngr.FlyCoins(screenPositionForTeachCoinReward, 5));
    }

    void TeachSuperHint()
    {
        Give(ItemType.superhint, FeatureProName.super_hint);
        // Hides the new stock during the lesson; CelebrateStock works out the badges again when
        // the dialog closes.
        BadgesOf(btnSuperHint).ShowCountLayer(false);

        // The button is hidden everywhere else, but its lesson needs something to point at.
        btnSuperHint.Node.Active = true;
        // The button is switched on before this call because the row is laid out once here and
        // then stands still.
        LendButtons<SuperhintTeachDialog>(() => CelebrateStock(btnSuperHint)).ReorderCharButton([btnSuperHint]);
        Flags.IsTeachTriggeredSuperhint = true;
    }

    IEnumerator<Wait> TeachRewardCells()
    {
        SuspendPlay();
        Flags.IsTeachTriggeredLevelGridReward = true;
        yield return Wait.Seconds(0.3f);
        var coinTiles = gameController.UsingCharButtonList.FindAll(tile => tile.WithReward);
        // Tiles are borrowed here and not row buttons, so play is resumed on closing and the row
        // needs no freezing.
        Open<LevelGridRewardTeachDialog>(ResumePlay).ReorderCharButton(coinTiles);
    }

    IEnumerator<Wait> TeachBonusWord(string word)
    {
        // Held in a variable so that the block is taken off the same screen it was put on, even if
        // another screen becomes current during the wait.
        var screen = Views.CurrentScreen;
        screen?.AddFocusBlock();
        gameController.SetAllCharButtonEnable(false);
        yield return Wait.Seconds(1);

        screen?.RemoveFocusBlock();
        gameController.SetAllCharButtonEnable(true);
        Views.PopupDialogByDef(GameViewMgr.ExtraWordCollectionDialog);
        // Opened after the collection dialog, which it explains, and then given the word that set
        // off the lesson.
        Open<ExtraWordCollectionTeachDialog>().StrExaWord = word;
    }

    void SuspendPlay()
    {
        LoseFocus();
        gameController.SetAllCharButtonEnable(false);
    }

    void ResumePlay()
    {
        GetFocus();
        gameController.SetAllCharButtonEnable(true);
    }

    /// <summary>Opens a dialog that borrows buttons. The row stands still, and the handlers are deaf, until it closes.</summary>
    TDialog LendButtons<TDialog>(Action onReturned) where TDialog : BaseView
    {
        // The layout is brought up to date before it is switched off; otherwise buttons that have
        // just appeared would be lent from old positions.
        btnsLayout.Node.LayOutNow();
        (blockButtonEvent, btnsLayout.Enabled) = (true, false);
        // Input and layout are restored before onReturned runs, so that callback can change which
        // buttons show and have the row follow.
        return Open<TDialog>(() =>
        {
            (blockButtonEvent, btnsLayout.Enabled) = (false, true);
            onReturned();
        });
    }

    /// <summary>
    /// The class name doubles as the dialog's registered name, so renaming a dialog class means
    /// renaming its registration too.
    /// </summary>
    static TDialog Open<TDialog>(Action? onClosed = null) where TDialog : BaseView =>
        (TDialog)Views.PopupDialogByDef(typeof(TDialog).Name, null, _ => onClosed?.Invoke())!;

    /// <summary>
    /// The size of each gift comes from the tutor settings and not from code.
    /// </summary>
    static void Give(ItemType item, FeatureProName amount) =>
        Items.AddItem(item, DictFeatureMgr.GetInt(FeatureName.tutor, amount), ItemSourceType.FromTeach);

    void CelebrateStock(Button button)
    {
        btnSuperHint.Node.MoveToFront();
        // Brings the count up to date before the burst plays on it.
        UpdateButtonState();

        var badges = BadgesOf(button);
        // The burst is a copy placed under the count badge, so it moves with the badge and can be
        // destroyed after a second without touching the shared effect.
        var burst = gameController.gameEffect.effectSuperscriptHit.Clone(badges.countLayer);
        (burst.LocalPosition, burst.Active) = (badges.textCount.Node.LocalPosition, true);
        AudioUtils.PlaySound(Audios.jiaobiao_02);
        After(1, burst.Destroy);
    }
}
