/*
 * Decides from stock, progress and lesson flags which item buttons are visible, and fills in their
 * count, price and discount badges. InitGameButtonState writes the prices and sets up the row for
 * a level, while UpdateButtonState redoes stock, dimming and visibility after a change.
 * RefreshDiscountInfo is meant to be called again and again, and remembers in hadCard whether its
 * last pass found a discount. The badges are reached through each button's
 * ButtonWithCountAndCostItem, so every item button must carry one.
 */
namespace Zanth;

// Which item buttons show, and what their badges say.
public sealed partial class GameUI
{
    public const float disableBtnAlpha = 0.5f;

    public RowLayout btnsLayout = null!;
    public SlabButton btnHint = null!;
    public SlabButton btnShuffle = null!;
    public SlabButton btnClue = null!;
    public SlabButton btnSuperHint = null!;
    /// <summary>
    /// Starts as true so that the first pass writes the badges even when no discount is running.
    /// </summary>
    bool hadCard = true;

    public void UpdateButtonState()
    {
        ShowStock(btnShuffle, Items.Shuffle, showsCost: !IsSoldByVideo(FeatureName.shuffle));
        ShowStock(btnClue, Items.Clue, showsCost: !IsSoldByVideo(FeatureName.clue));
        ShowStock(btnHint, Items.Hint, showsCost: true);
        ShowStock(btnSuperHint, Items.SuperHint, showsCost: true);
        DimUsedButtons();
        CheckShowItemBtns();
    }

    static ButtonWithCountAndCostItem BadgesOf(Button button) => button.Node.Require<ButtonWithCountAndCostItem>();

    static bool IsSoldByVideo(FeatureName item) => DictFeatureMgr.GetBool(item, FeatureProName.by_rvads);

    static void ShowStock(Button button, int count, bool showsCost)
    {
        var badges = BadgesOf(button);
        // Must come before SetItemCount, which can only switch the badge off: it keeps the badge
        // active just for a number above zero. With 3 owned the count shows and the price is
        // hidden; with 0 the count goes and the price appears, unless the item is sold by video.
        badges.ShowCountLayer(true);
        badges.SetItemCount(count);
        badges.ShowCostLayer(count <= 0 && showsCost);
    }

    void InitGameButtonState()
    {
        // SetCostCount changes the text and hides the badge for a price of zero, but never shows a
        // hidden badge; that is left to ShowStock.
        BadgesOf(btnShuffle).SetCostCount(Items.ShuffleCostAfterDiscount());
        BadgesOf(btnHint).SetCostCount(Items.HintCostAfterDiscount());
        BadgesOf(btnClue).SetCostCount(Items.ClueCostAfterDiscount());
        BadgesOf(btnSuperHint).SetCostCount(Items.SuperHintCostAfterDiscount());
        InitOnLevelLoadOver();
        btnExtraWord.Node.Active = BonusWords.CollectCountTotal > 0;
    }

    void InitOnLevelLoadOver()
    {
        if (!IsDaily && Levels.CurrentLevelID == GameConst.LevelID_FirstLevel && Levels.IsTopLevel())
        {
            // On a first play of the first level the row stays empty, whatever the player owns.
            btnHint.Node.Active = btnSuperHint.Node.Active = btnShuffle.Node.Active = btnClue.Node.Active = false;
        }
        else
        {
            ShowBonusProgress();
            CheckShowItemBtns();
        }
        ArmHintReminder(true);
    }

    void CheckShowItemBtns()
    {
        bool knowsHintAndShuffle =
            Levels.TopLevelID >= GameConst.LevelID_Teach_HintAndShuffle || Flags.IsTeachTriggeredHintAndShuffle;
        bool knowsClue = Levels.TopLevelID >= GameConst.LevelID_Teach_ForceClue || Flags.IsTeachTriggeredForceClue;
        // The super hint is hidden on every pass, so code that wants it visible has to switch it
        // on after this method has run, as TeachSuperHint does.
        btnSuperHint.Node.Active = false;
        // One reason is enough: the lesson's level reached or its flag set, at least one in stock,
        // or the item's own flag. A player with 1 hint sees the button even before the lesson.
        btnHint.Node.Active = knowsHintAndShuffle || Items.Hint > 0 || Flags.IsHintActived;
        btnShuffle.Node.Active = knowsHintAndShuffle || Items.Shuffle > 0 || Flags.IsShuffleActived;
        btnClue.Node.Active = knowsClue || Items.Clue > 0 || Flags.IsClueActived;
    }

    void DimUsedButtons()
    {
        // Dimming is only a look; the button still takes taps, and the click handlers answer a
        // second use themselves.
        btnSuperHint.Node.Require<Group>().Alpha = Levels.IsUsedSuperHintInCurrentLevel ? disableBtnAlpha : 1;
        btnClue.Node.Require<Group>().Alpha = Levels.IsUsedClueInCurrentLevel ? disableBtnAlpha : 1;
    }

    // Without a card, nothing that the badges show can change from one second to the next, and writing the same price
    // anew would make a board at rest allocate every second.
    void RefreshDiscountInfo()
    {
        bool hasCard = Items.IsDiscountAvailableForHint() || Items.IsDiscountAvailableForShuffle()
            || Items.IsDiscountAvailableForSuperHint() || Items.IsDiscountAvailableForClue();
        // One pass more runs after the last discount has ended, because hadCard is still true
        // then, and that pass hides the discount badges. The pass after it finds both values false
        // and writes nothing.
        if (hasCard || hadCard)
            UpdateDiscountInfo();
        hadCard = hasCard;
    }

    void UpdateDiscountInfo()
    {
        var cards = Items.ItemData;
        ShowDiscount(btnHint, Items.IsDiscountAvailableForHint(),
            cards.disCountPeriodTimeForHint, cards.discountPercentageForHint);
        ShowDiscount(btnShuffle, Items.IsDiscountAvailableForShuffle(),
            cards.disCountPeriodTimeForShuffle, cards.discountPercentageForShuffle);
        ShowDiscount(btnSuperHint, Items.IsDiscountAvailableForSuperHint(),
            cards.disCountPeriodTimeForSuperHint, cards.discountPercentageForSuperHint);
        BadgesOf(btnClue).ShowDiscountLayer(Items.IsDiscountAvailableForClue());
        BadgesOf(btnHint).SetCostCount(Items.HintCostAfterDiscount());
    }

    static void ShowDiscount(Button button, bool isRunning, long endFileTime, int percentage)
    {
        var badges = BadgesOf(button);
        badges.ShowDiscountLayer(isRunning);
        if (!isRunning)
            return;
        // File times count in units of 100 nanoseconds, the same as ticks, so their difference
        // converts directly into the time left.
        badges.CountDownClick(TimeSpan.FromTicks(endFileTime - Clock.Now.ToFileTime()));
        badges.SetDiscount(percentage);
    }
}
