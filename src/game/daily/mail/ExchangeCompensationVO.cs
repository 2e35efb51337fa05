namespace Zanth;

/// <summary>What the exchange dialog turns into coins, and how it explains that. The list holds exactly one item.</summary>
public sealed class ExchangeCompensationVO
{
    public List<CommonItemData> itemNeedToExchangeList = [];
    public string? exchangeDescription;
}
