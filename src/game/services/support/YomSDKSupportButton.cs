namespace Zanth;

/// <summary>The handler of a button that opens the support conversation.</summary>
public sealed class YomSDKSupportButton : Component
{
    public void OnButtonClick() => HelpShiftMgr.Instance.ShowConversation();
}
