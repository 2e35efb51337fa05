/*
 * Gives the game fixed names for its analytics events and a set of methods to call at those
 * moments. The methods have empty bodies, so a call changes no state and sends nothing. What is
 * really counted is kept by the counters of VKRDataMgr and by LevelVkrDataMgr, which have their
 * own calls.
 */
namespace Zanth;

// The moments of the game that analytics may want to hear of. The game calls them all; this build reports none.
public sealed partial class VKRDataMgr
{
    // The names under which an analytics build would report these moments.
    public const string EventID_LevelBegin_Quillmere = "level_begin_jux";
    public const string EventID_LevelEnd_Quillmere = "level_end_jux";
    /// <summary>
    /// Level begin and end have three pairs of names: this plain one, one ending in "_jux" and one
    /// ending in "_dp" for the daily puzzle. The endings are all that keeps the pairs apart.
    /// </summary>
    public const string EventID_LevelBegin = "level_begin";
    public const string EventID_LevelEnd = "level_end";
    public const string EventID_DailyPuzzle_LevelBegin = "level_begin_dp";
    public const string EventID_DailyPuzzle_LevelEnd = "level_end_dp";
    public const string EventID_NextLevel = "level_next";
    public const string EventID_UseItem = "item_use";
    public const string EventID_GotItem = "item_got";
    public const string EventID_FinishTeach = "guide_finish";
    public const string EventID_TopLevelTotalTime = "toplevel_totaltime";
    public const string EventID_NewbieProgress = "newbie_progress";
    public const string EventID_LevelIndieData = "level_indiedata";
    public const string EventID_SwitchGameSound = "game_sound";
    public const string EventID_PlayRewardVideo = "play_reward_video";
    public const string EventID_BeginPlayRewardVideo = "begin_play_reward_video";
    /// <summary>
    /// The names from here down to the ad icons and details have no method of their own below.
    /// </summary>
    public const string EventID_GDPRUIGroup = "privacy_ui_ab";
    public const string EventID_GDPROperate = "privacy_ui_operate";
    public const string EventID_InappDirectAds_IconShow = "cp_ad_icon_show";
    public const string EventID_InappDirectAds_IconClick = "cp_ad_icon_click";
    public const string EventID_InappDirectAds_DetailShow = "cp_ad_detail_show";
    public const string EventID_InappDirectAds_DetailClick = "cp_ad_detail_click";
    public const string EventID_ExitFromGameStuck = "exit_from_stuck";
    public const string EventID_TurnTableOver = "turntable_over";
    public const string EventID_TurnTableFinalOver = "turntable_final_over";
    public const string EventID_RvAdsForCoinOver = "rvads_for_coin_over";
    public const string EventID_ShowClueBySwitch = "show_clue_by_switch";

    /// <summary>
    /// Keys for details that go with an event, not event names.
    /// </summary>
    public const string VKR_PARAM_CUR_WORD = "cur_word";
    public const string VKR_PARAM_LEFT_COUNT = "left_count";

    /// <summary>
    /// Does not reset the level's counters or set IsLevelStart; OnQuillmereLevelBegin does that.
    /// The saved begin count is raised by LevelVkrDataMgr.OnLevelBegin.
    /// </summary>
    public void OnLevelBegin(int levelID, LoadLevelResultType loadResultType, CommonGameType gameMode) { }

    public void OnLevelEnd(EndLevelType endType, CommonGameType gameMode) { }

    public void OnEnterNextLevelOnSummary(
        bool isNeedInterAds, bool isInterAdsPlayed, bool isNeedRVAds, bool isRVAdsPlayered, bool isGotReward)
    {
    }

    /// <summary>
    /// The dictionary is neither read nor kept, so the caller may reuse it. Leaving out the last
    /// two arguments means a game that is not stuck and no details.
    /// </summary>
    public void OnUseItem(
        ItemType itemType, int count, ItemSourceType sourceType, ItemPurposeType purposeType,
        bool isGameStuck = false, Dictionary<string, string>? detailParam = null)
    {
    }

    public void OnGotItem(ItemType itemType, int count, ItemSourceType sourceType) { }

    public void OnFinishedTeach(TeachStepID step) { }

    /// <summary>
    /// Takes a definite step, whereas the lookups in NewbieSteps may give null, so a caller has to
    /// drop the null case before calling.
    /// </summary>
    public void OnNewbieProgress(NewbieStep newbieStep) { }

    public void LogFirstLogin() { }

    public void LogPlayGame() { }

    public void LogCompletedRegistration() { }

    public void LogStartTutorial() { }

    public void LogCompleteTutorial() { }

    public void LogRated() { }
}
