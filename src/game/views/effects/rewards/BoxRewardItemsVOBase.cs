namespace Zanth;

/// <summary>One reward to show. A sprite takes the place of the template's icon.</summary>
public sealed record BoxRewardItemsVOBase(string templateName, int count, Sprite? sprite = null);

/// <summary>The reward items: the daily gift's coins, and the four of the calendar.</summary>
public static class RewardsTemplateName
{
    public const string dr_coin = "dr_coin";
    public const string dp_coin = "dp_coin";
    public const string dp_hint = "dp_hint";
    public const string dp_shuffle = "dp_shuffle";
    public const string dp_clue = "dp_clue";
}
