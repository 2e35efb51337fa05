namespace Zanth;

/// <summary>The badges of an item button: how many the player owns, what one costs, and a running discount.</summary>
public sealed class ButtonWithCountAndCostItem : Component
{
    public Node countLayer = null!;
    public Text textCount = null!;
    public Node costLayer = null!;
    public Text textCost = null!;
    public Node discountLayer = null!;
    public Text textTimeCountDown = null!;
    public Text textDiscount = null!;

    public void ShowCountLayer(bool isShown) => countLayer.Active = isShown;

    public void ShowCostLayer(bool isShown) => costLayer.Active = isShown;

    public void ShowDiscountLayer(bool isShown) => discountLayer.Active = isShown;

    public void SetItemCount(int count) => Write(count, textCount, countLayer);

    public void SetCostCount(int cost) => Write(cost, textCost, costLayer);

    /// <param name="percentage">The share of the price that is still to pay.</param>
    public void SetDiscount(int percentage) => textDiscount.Value = $"-{GameConst.PercentageFull - percentage}%";

    public void CountDownClick(TimeSpan left) => textTimeCountDown.Value = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";

    static void Write(int number, Text text, Node badge)
    {
        text.Value = $"{number}";
        badge.Active &= number > 0;
    }
}
