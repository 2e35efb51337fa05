namespace Zanth;

// The moments of the game that analytics may want to hear of. The game calls them all; this build reports none.
public sealed partial class VKRDataMgr
{
    public const string VKR_PARAM_CUR_WORD = "cur_word";
    public const string VKR_PARAM_LEFT_COUNT = "left_count";

    public void OnLevelBegin(int levelID, LoadLevelResultType loadResultType, CommonGameType gameMode) { }

    public void OnLevelEnd(EndLevelType endType, CommonGameType gameMode) { }

    public void OnEnterNextLevelOnSummary(
        bool isNeedInterAds, bool isInterAdsPlayed, bool isNeedRVAds, bool isRVAdsPlayered, bool isGotReward)
    {
    }

    public void OnUseItem(
        ItemType itemType, int count, ItemSourceType sourceType, ItemPurposeType purposeType,
        bool isGameStuck = false, Dictionary<string, string>? detailParam = null)
    {
    }

    public void OnGotItem(ItemType itemType, int count, ItemSourceType sourceType) { }

    public void OnFinishedTeach(TeachStepID step) { }

    public void OnNewbieProgress(NewbieStep newbieStep) { }

    public void LogFirstLogin() { }

    public void LogPlayGame() { }

    public void LogCompletedRegistration() { }

    public void LogStartTutorial() { }

    public void LogCompleteTutorial() { }

    public void LogRated() { }
}
