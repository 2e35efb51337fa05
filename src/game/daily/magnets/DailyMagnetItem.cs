/*
 * Shows one milestone's magnet and plays its passage from locked through unlocked to won.
 * InitMagnetItemData must come first: it loads the pictures and texts and keeps the data in
 * curData, against which later calls compare. DoProgressAnim counts from the kept progress to the
 * new one, while ChangeState picks Unlock or Win from the kept state. These cross-fade the parts,
 * and Unlock and Reveal hand over to Settle, which puts the card at rest through SetStateNow and
 * updates curData.
 */
using static Zanth.DailySummaryDialog;

namespace Zanth;

/// <summary>A card with one milestone's magnet, the progress towards it and its coins.</summary>
public sealed partial class DailyMagnetItem : Component
{
    /// <summary>
    /// Caps the coins drawn in flight and not the sum shown: a reward of 50 sends 6 coins, a reward
    /// of 4 sends 4.
    /// </summary>
    const int MostFlyingCoins = 6;

    public Node lockIcon = null!;
    public Image unlockIcon = null!;
    public Image getIcon = null!;
    public Node goldGroup = null!;
    public Text goldText = null!;
    public Node ownedBeforeGroup = null!;
    public Text ownedBeforeText = null!;
    public Node progressGroup = null!;
    public Bar progressBar = null!;
    public Text progressText = null!;
    public Text description = null!;
    public Color descriptionNormalColor = Palette.Soft;
    public Color descriptionFadeColor = Palette.Ink;
    public Graphic background = null!;
    public Color notGotColor = Palette.Sand;
    public Color gotColor = Palette.PaleGold;
    public bool changesBackground = true;
    public float changeStateTime = 0.3f;
    public float progressIncreaseTime = 0.5f;

    /// <summary>
    /// What the card shows at present. It refers to the caller's own object, so writing cur or
    /// state here changes that object too. Until InitMagnetItemData runs, its state is none, from
    /// which ChangeState does nothing.
    /// </summary>
    MagnetItemData curData = new();

    public void InitMagnetItemData(MagnetItemData data)
    {
        ShowMagnet(getIcon, data.spriteID, isLight: true);
        ShowMagnet(unlockIcon, data.spriteID, isLight: false);
        goldText.Value = $"+{data.rewardGold}";
        ownedBeforeText.Value = $"{Tr("dp_magnet_collected")} + {data.regetMagnetGold}";
        curData = data;
        SetStateNow(data, setGold: true);
        SetProgress(data);
    }

    public void SetProgress(MagnetItemData data) => ShowProgress(data.cur, data.max);

    /// <summary>
    /// Puts every part in its resting place without animation. An unlocked magnet that was owned
    /// before shows the lit icon, the progress and the coins that replace it; a new one shows the
    /// dark icon and the progress. With setGold false the reward is left alone, because Win fades
    /// it out by itself.
    /// </summary>
    public void SetStateNow(MagnetItemData data, bool setGold)
    {
        bool isLocked = data.state == MagnetState.locked, isUnlocked = data.state == MagnetState.unlocked;
        bool isGot = data.state == MagnetState.get;
        // An unlocked magnet gets the "collected" text as well, although its description is
        // hidden, so that Win can fade in the right words.
        if (data.state == MagnetState.none)
            progressBar.Amount = 0;
        else
            description.Value = Tr(isLocked ? "dp_magnet_locked" : "dp_magnet_collected");
        Show(description.Node, isLocked || isGot);
        Show(progressGroup, isUnlocked);
        Show(lockIcon, isLocked);
        Show(unlockIcon.Node, isUnlocked && !data.hasOwnBefore);
        Show(getIcon.Node, isGot || (isUnlocked && data.hasOwnBefore));
        ownedBeforeGroup.Active = isUnlocked && data.hasOwnBefore;
        if (changesBackground)
            background.Color = isGot ? gotColor : notGotColor;
        if (setGold)
            Show(goldGroup, !isGot);
    }

    /// <summary>
    /// Starts from the progress kept in curData but measures against the new max. Only cur is taken
    /// over, and only at the end, so a change of state still has to go through ChangeState.
    /// </summary>
    public void DoProgressAnim(MagnetItemData data) =>
        this.TweenValue(curData.cur, data.cur, progressIncreaseTime, count => ShowProgress(count, data.max))
            .Then(() => curData.cur = data.cur);

    /// <param name="setState">At the end, all of the new data is taken over, and not only its state.</param>
    public void ChangeState(MagnetItemData data, bool setState)
    {
        // The kept state chooses the animation, not the new one: going from locked straight to get
        // plays Unlock, and Settle then shows the won card. From none or get nothing plays.
        if (data.state == curData.state)
            return;
        if (curData.state == MagnetState.locked)
            Unlock(data, setState);
        else if (curData.state == MagnetState.unlocked)
            Win(data, setState);
    }

    static void ShowMagnet(Image icon, int id, bool isLight)
    {
        icon.Sprite = DailyPuzzleMgr.Instance.GetSpriteByFridgeMagnetID(id, isLight);
        icon.Scaled(GameConst.MagnetScaleFactor).SizeToSprite();
    }

    /// <summary>
    /// Alpha goes back to 1 because a fade may have left the part at 0, and it would then be active
    /// but invisible.
    /// </summary>
    static void Show(Node part, bool isShown) => (part.Active, part.GetOrAdd<Group>().Alpha) = (isShown, 1);

    static void FlyCoins(Node from, int coins, Action? then = null) =>
        ParticlesMngr.FlyCoins(from, Math.Min(coins, MostFlyingCoins), then);

    /// <summary>
    /// The count is fractional during the animation: 2.6 of 5 fills 0.52 of the bar and reads
    /// "3/5". A max of 0 gives an empty bar in place of a division by zero.
    /// </summary>
    void ShowProgress(float count, int max)
    {
        progressBar.Amount = max > 0 ? count / max : 0;
        progressText.Value = $"{(int)MathF.Round(count)}/{max}";
    }

    /// <summary>
    /// Both fades take changeStateTime, and the callback hangs on the one that appears.
    /// </summary>
    void CrossFade(Node from, Node to, Action? then = null)
    {
        GameUtils.GraduallyHide(from, changeStateTime, 1, 0);
        GameUtils.GraduallyShowOrHide(to, changeStateTime, 0, 1, then);
    }

    void Unlock(MagnetItemData data, bool setState)
    {
        description.Color = descriptionNormalColor;
        // SetStateNow keeps this group off while the card is locked, so it has to be switched on
        // here to be seen during the fade.
        ownedBeforeGroup.Active = data.hasOwnBefore;
        CrossFade(description.Node, progressGroup);
        CrossFade(lockIcon, (data.hasOwnBefore ? getIcon : unlockIcon).Node, () => Settle(data, setGold: true, setState));
    }

    void Win(MagnetItemData data, bool setState)
    {
        description.Color = descriptionFadeColor;
        CrossFade(progressGroup, description.Node);
        // A magnet owned before has shown its lit icon since it was unlocked, so there is no
        // picture to reveal, only its coins to send off.
        if (data.hasOwnBefore)
            FlyCoins(ownedBeforeGroup, data.regetMagnetGold);
        else
            Reveal(data, setState);
        AudioUtils.PlaySound(Audios.shuffle2);
        FlyCoins(goldGroup, data.rewardGold, () =>
        {
            // The coins land later, when the card may be gone already.
            if (this.IsAlive())
                GameUtils.GraduallyHide(goldGroup, 0.3f, 1, 0, () => goldGroup.Active = false);
        });
    }

    void Reveal(MagnetItemData data, bool setState)
    {
        if (changesBackground)
            background.TweenColor(gotColor, changeStateTime);
        CrossFade(unlockIcon.Node, getIcon.Node, () =>
        {
            // The card is settled before the message goes out, so that a receiver gets the lit
            // icon active and fully opaque.
            Settle(data, setGold: false, setState);
            MessageEventMgr.Send(GameEventType.Msg_DailyPuzzle_MagnetIcon_Get, getIcon.Node);
        });
    }

    /// <summary>
    /// Without setState only the state is taken over, so a later DoProgressAnim still counts from
    /// the old progress.
    /// </summary>
    void Settle(MagnetItemData data, bool setGold, bool setState)
    {
        SetStateNow(data, setGold);
        curData.state = data.state;
        if (setState)
            curData = data;
    }
}
