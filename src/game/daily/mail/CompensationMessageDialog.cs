namespace Zanth;

/// <summary>A message and what came with it. The opener fills it in once it is open, and pays the rewards.</summary>
public sealed partial class CompensationMessageDialog : CoinRewardDialog
{
    const int FlyingCoins = 5;

    /// <summary>A message of more letters is shrunk into a box, so that the button stays on the screen.</summary>
    const int LongMessage = 300;
    const float LongMessageHeight = 620;

    public Text textContent = null!;
    public Node rewardRow = null!;
    public CompensationRewardItem[] rewardItemList = [];

    List<CommonItemData> compensationDataList = [];

    public void SetCompensationData(List<CommonItemData> rewards)
    {
        compensationDataList = rewards;
        UpdateItemList();
    }

    /// <summary>The dialog keeps its own title.</summary>
    public void SetMessageTitleAndContent(string title, string content)
    {
        textContent.Value = content;
        if (content.Length > LongMessage)
            textContent.Within(Dialog.ContentWidth, LongMessageHeight);
    }

    public void UpdateItemList()
    {
        rewardRow.Active = compensationDataList.Count > 0;
        foreach (var (index, item) in rewardItemList.Index())
        {
            item.Node.Active = index < compensationDataList.Count;
            if (item.Node.Active)
                item.SetCompasationData(compensationDataList[index]);
        }
    }

    void On_btnClaim_Click()
    {
        Debugger.LogD("CompensationMessageDialog click claim button event");
        CloseAfterCoins(rewardRow, compensationDataList.Exists(reward => reward.Type == ItemType.gold) ? FlyingCoins : 0);
    }
}
