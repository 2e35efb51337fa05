using Zanth;

namespace Moxlen.UIPackage;

/// <summary>Opens the prompt that asks the player to rate the game.</summary>
public sealed class RateController : Singleton<RateController>
{
    /// <summary>Up to this many stars lead to the support.</summary>
    public const int ShowContactUsStar = 4;

    /// <summary>This many stars lead to the store.</summary>
    public const int RateAppStar = 5;

    List<int>? showLevelIds;

    /// <summary>The levels after which the prompt may come.</summary>
    public static IReadOnlyList<int> ShowLevelIds => Instance.showLevelIds ??=
        DictFeatureMgr.GetValueListByKey<int>(FeatureName.rate_in_game, FeatureProName.show_level_array);

    public static void ShowRate(string viewFrom, Action<Bag?>? closeCallBack)
    {
        VKRController.VKRRateAboutShow();
        MessageEventMgr.Send(GameEventType.Msg_OnPopSthToHideElements);
        GameViewMgr.Instance.PopupDialogByDef(
            GameViewMgr.InAppRateDialog, new Bag { [TransmitKeyValue.KEY_FROM] = viewFrom }, closeCallBack);
    }
}
