/*
 * Runs the summary from its opening to the calendar. OnFirstShown reads the arguments, fills in
 * the texts and, after CrownDelay, starts the crown effect. Two calendar reward messages steer the
 * rest: the first fades the content out, the second opens the calendar and closes this dialog. The
 * background scene is prepared when the enter animation starts and set going once it is over.
 */
namespace Zanth;

/// <summary>
/// The celebration of a won day. It shows the day's crown and, when that is alone, hands over to the calendar by itself.
/// It takes "data", a <see cref="DailySummaryVO"/>, and the strip of found words "obj".
/// </summary>
public sealed partial class DailySummaryDialog : BaseDialog
{
    const float CrownDelay = 2;
    const float ExitDelay = 1;
    const float FadeSeconds = 0.2f;

    /// <summary>The crown's leaf stands below the words.</summary>
    const float CrownY = -130;

    public Group content = null!;
    public Text textTitle = null!;
    public Text textClue = null!;
    public Node answerContainer = null!;
    public Node btnDictionary = null!;
    public LevelSummaryEffect? scene;

    DailySummaryVO data = null!;

    public void HideElements() => content.TweenAlpha(0, FadeSeconds);

    public void ShowElements() => content.TweenAlpha(1, FadeSeconds);

    public override void RunAnimationOnEnter()
    {
        base.RunAnimationOnEnter();
        AudioUtils.PlaySound(Audios.guoguan);
        scene?.InitData();
    }

    public override void OnEnterAnimationOver()
    {
        base.OnEnterAnimationOver();
        scene?.Action();
    }

    protected override void OnFirstShown()
    {
        // Must come first: the title, the crown and the calendar all read data, which is null
        // until then. Missing data throws here.
        UpdateByTranmitVO();
        Listen(GameEventType.Msg_CalendarReward_ScaleAni_Stay, HideElements);
        Listen(GameEventType.Msg_CalendarReward_ScaleAni_Over, ShowCalendarAndRemoveSelf);
        UpdateTitleAndClue();
        // The strip is optional; without it the word container and the dictionary button stay as
        // built.
        if (Args.TryGet(TransmitKeyValue.KEY_OBJ, out Node? strip))
            SummaryLook.ShowStrip(strip, answerContainer, btnDictionary);
        After(CrownDelay, StartCalendarReward);
    }

    void UpdateByTranmitVO() => data = Args.Get<DailySummaryVO>(TransmitKeyValue.KEY_DATA)
        ?? throw new InvalidOperationException("The daily summary was opened without its data.");

    void UpdateTitleAndClue()
    {
        // The day id leads to a month id and that to the month's number, which picks the text key:
        // 3 gives "dp_month_full_3".
        int month = Utility.GetMonthByMonthID(Utility.getMonthIDByDayID(data.dayID));
        textTitle.Value = Tr("dp_complete_title_uppercase", Tr($"dp_month_full_{month}"), Utility.GetDayByDayID(data.dayID));
        textClue.Value = data.clue;
    }

    /// <summary>
    /// If no particle comes back, the chain stops quietly; if one does, it must carry a
    /// CalendarRewardItem.
    /// </summary>
    void StartCalendarReward() => ParticlesMngr.instance
        .PlayParticleAt(ParticleType.fx_CalendarRewardItem, GameViewMgr.Instance.particleParent, addInPool: false)?
        .At(0, CrownY).Require<CalendarRewardItem>().SetDayID(data.dayID);

    void ShowCalendarAndRemoveSelf()
    {
        // The calendar opens first and this dialog closes ExitDelay later, so the two overlap for
        // a second.
        ShowDailyPuzzleCalenard();
        After(ExitDelay, () => CloseWith(LevelSummaryDialog.LevelSummaryState.NextLevel));
    }

    void ShowDailyPuzzleCalenard()
    {
        var calendar = new DailyPuzzleCalendarVO
        {
            defaultDayID = DailyPuzzleMgr.Instance.GetDefaultDayID(),
            passDayID = data.dayID,
            isPassJustNow = true,
            gameController = data.gameController,
        };
        var input = new Bag { [TransmitKeyValue.KEY_DATA] = calendar };
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.DailyPuzzleCalendarDialog, input);
    }

    /// <summary>
    /// Found by its name, following the On_name_Click rule for buttons, so renaming it would
    /// disconnect the button.
    /// </summary>
    void On_Dictionary_Click() => SummaryLook.OpenDictionary(data.wordList);
}
