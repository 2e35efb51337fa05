namespace Zanth;

/// <summary>The month's bar of crowns with its milestones. A day just won counts once its crown has flown in.</summary>
public sealed partial class CalendarMonthRewardProgressLayer : MessageListener
{
    const float BarInset = 12;

    public DailyPuzzleCalendarDialog dialog = null!;
    public Node barBg = null!;
    public Node bar = null!;
    public Text barText = null!;
    public Node crown = null!;
    public Node cursorLayer = null!;
    public Text cursorText = null!;
    public CalendarMonthRewardProgressItem[] rewardItemList = [];

    /// <summary>The ticks that stand in the places of the coin milestones that are behind the player.</summary>
    public Node[] doneMarks = [];
    public Node finalRewardGo = null!;
    public Node bigRewardGotGo = null!;
    public Animator bigRewardNoGotGo = null!;

    int monthID;
    int passDayCount;
    bool isGetRewardEffectPlayed;

    MonthMilestones Milestones => new(monthID);

    /// <summary>The share of the bar that so many days fill. The first two are given more, to be seen at all.</summary>
    public static float ShareOf(int days, int daysInMonth) =>
        days == daysInMonth ? 1 : days switch { 1 => 2, 2 => 2.5f, _ => days } / GameConst.MaxDayCountInMonth;

    public void UpdateByMonthID(int monthID, int passDayCount, bool isWin)
    {
        (this.monthID, this.passDayCount, isGetRewardEffectPlayed) = (monthID, passDayCount, !isWin);
        int shownDays = isWin ? passDayCount - 1 : passDayCount;
        crownEffect.Active = false;
        bar.KillTweens();
        UpdateProgressBar(shownDays);
        UpdateThreeNoramlReward();
        UpdateCursorLayer();
    }

    /// <summary>Lends the final reward's box out, until the next <see cref="ShowFinalReward()"/>.</summary>
    public Animator TakeBox()
    {
        ShowFinalReward(isWon: false);
        return bigRewardNoGotGo;
    }

    public void ShowFinalReward()
    {
        ShowFinalReward(isWon: passDayCount == Milestones.DayCount);
        if (bigRewardGotGo.Active)
            GameUtils.GraduallyShowOrHide(bigRewardGotGo, 0.3f, 0, 1);
    }

    protected override void OnCreated() =>
        Listen(GameEventType.Msg_CalendarReward_FlyAni_Star, message => Run(StartCrownFlyEffect(message.BodyAs<Vector2>())));

    Vector2 GetTargetBarSize(int days) =>
        (barBg.Size - new Vector2(BarInset)) * new Vector2(ShareOf(days, Milestones.DayCount), 1);

    void UpdateProgressBar(int shownDays)
    {
        ShowBar(shownDays);
        ShowFinalReward(isWon: shownDays == Milestones.DayCount);
    }

    void ShowBar(int days)
    {
        bar.Size = GetTargetBarSize(days);
        barText.Value = $"{days}/{Milestones.DayCount}";
    }

    void ShowFinalReward(bool isWon)
    {
        var box = bigRewardNoGotGo.Node;
        (bigRewardGotGo.Active, box.Active) = (isWon, !isWon);
        box.SetParent(finalRewardGo);
        box.At(0, 0).Scaled(1).GetOrAdd<Group>().Alpha = 1;
    }

    void UpdateThreeNoramlReward()
    {
        for (int index = 0; index < MonthMilestones.Final; index++)
        {
            // The milestone that this win has reached stays until its rewards have flown.
            int daysToGo = Milestones.Threshold(index) - passDayCount;
            bool isShown = daysToGo > 0 || (daysToGo == 0 && !isGetRewardEffectPlayed);
            var item = rewardItemList[index];
            (item.Node.Active, doneMarks[index].Active) = (isShown, !isShown);
            item.Node.Get<Group>()?.Set(group => group.KillTweens()).Alpha = 1;
            item.SetData(monthID, index);
        }
    }

    void UpdateCursorLayer()
    {
        int next = Enumerable.Range(0, rewardItemList.Length).Count(index => passDayCount >= Milestones.Threshold(index));
        cursorLayer.Active = next < rewardItemList.Length;
        if (!cursorLayer.Active)
            return;
        cursorLayer.LocalPosition = rewardItemList[next].Node.LocalPosition;
        cursorText.Value = $"{Milestones.Threshold(next)}";
    }
}
