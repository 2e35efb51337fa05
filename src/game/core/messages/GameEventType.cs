/*
 * Gives senders and listeners one shared spelling for each message on the bus, so a mistyped name
 * fails to compile instead of going unheard. MessageEventMgr uses the string value, not the
 * constant's name, as the key of its observer table: SendNotification looks up the exact value and
 * calls the observers registered under it, and a value without observers reaches nobody and raises
 * no error. The constants say nothing about the body, so sender and handler must agree on its type
 * themselves. ItemDataMgr picks its count messages from here, and MessageListener.Listen takes
 * such a name together with its handler.
 */
namespace Zanth;

/// <summary>The names that travel on the message bus.</summary>
public static class GameEventType
{
    // The map
    public const string MainLevelBtnClick = "MainLevelBtnClick";
    public const string SubLevelBtnClick = "SubLevelBtnClick";
    public const string ReverseNotifyClose = "ReverseNotifyClose";
    /// <summary>
    /// The value repeats "After" and has its own casing. The bus looks names up case-sensitively,
    /// so text written by hand instead of this constant must match to the letter.
    /// </summary>
    public const string Msg_OnAfterShowBoardDetail = "onAfterAfterShowBoardDetail";
    public const string Msg_OnAfterUnlockPack = "on_after_unlock_pack";

    // The course of a level
    public const string Msg_LevelOnLoad = "msg_level_on_load";
    public const string Msg_LevelStartAniOver = "msg_levelstart_ani_over";
    public const string Msg_ChangeGameBg = "msg_change_game_bg";
    /// <summary>
    /// This value is the beginning of the next one, yet the two do not overlap. Lookup is on the
    /// whole string, so an observer of "msg_level_begin_show_clue" does not hear
    /// "msg_level_begin_show_clue_over".
    /// </summary>
    public const string Msg_LevelBeginShowClueAnim = "msg_level_begin_show_clue";
    public const string Msg_LevelBeginShowClueAniOver = "msg_level_begin_show_clue_over";
    public const string Msg_CheckShowList = "msg_check_show_list";
    public const string Msg_OnShowListUnfoldOver = "msg_on_showlist_unfold_over";
    public const string Msg_LevelInitDropDownOver = "msg_levelinitdropover";
    public const string Msg_RightAnswerDropDownOver = "msg_right_answer_dropover";
    public const string Msg_PressedNewButton = "msg_pressed_new_button";
    public const string Msg_OnAnswerCorrect = "msg_on_answer_correct";
    public const string Msg_OnAnswerInCorrect = "msg_on_answer_incorrect";
    public const string Msg_OnAnswerTooShort = "msg_on_answer_too_short";
    public const string Msg_OnExtraWordRepeat = "msg_on_extra_word_repeat";
    public const string Msg_OnLevelSuccess = "msg_on_level_success";
    /// <summary>
    /// The value says "normal_level_win", so search for that text, not for the constant's name,
    /// when reading logged messages. It is a separate key from Msg_OnLevelSuccess: hearing one does
    /// not bring the other.
    /// </summary>
    public const string Msg_LevelWin = "msg_normal_level_win";
    public const string Msg_GameGotStuck = "msg_game_got_stuck";
    /// <summary>
    /// A listener that wants this and Msg_GameGotStuck has to register for both, because the bus
    /// knows no groups or prefixes.
    /// </summary>
    public const string Msg_GameGotStuckInDeed = "msg_game_got_stuck_indeed";
    public const string Msg_AfterShuffle = "msg_onAfterShuffle";
    public const string Msg_OnFirstLetterPress = "msg_onFirstLetterPress";
    public const string Msg_OnPopExtraDialog = "msg_on_pop_extra_dialog";
    public const string Msg_OnPopExtraTeachDialog = "msg_on_pop_extra_teach_dialog";
    public const string Msg_OnCloseExtraDialog = "msg_on_close_extra_dialog";
    public const string Msg_OnCloseExtraTeachDialog = "msg_on_close_extra_teach_dialog";
    public const string Msg_ColorThemeChanged = "msg_color_theme_changed";
    /// <summary>
    /// Msg_AfterShuffle, this name and Msg_OnShuffleAnimOver are three independent keys. Swapping
    /// one for another compiles, but moves the handler to a different message.
    /// </summary>
    public const string Msg_OnShuffleOver = "msg_shuffle_over";
    public const string Msg_OnShuffleAnimOver = "msg_shuffle_anim_over";
    public const string Msg_AutoUseClueOnBugVersion = "msg_auto_use_clue_on_bug_version";
    public const string Msg_Effect_LevelStart = "msg_effect_level_start";
    public const string Msg_OnFoundWordFilledOver = "msg_on_found_word_fill_over";

    // Counters and rewards
    public const string Msg_GoldCoinCountChanged = "msg_goldcoin_count_changed";
    /// <summary>
    /// ItemDataMgr sends this after it has changed the count, so a handler that reads Clue sees the
    /// new number. The message has no body. The Clue setter and ClearClue change the count without
    /// sending it.
    /// </summary>
    public const string Msg_ClueCountChanged = "msg_clue_count_changed";
    /// <summary>
    /// On a grant, AddItem sends this before it marks the item as received. Delivery is immediate,
    /// so during the first grant a handler still reads IsShuffleActived as false.
    /// </summary>
    public const string Msg_ShuffleCountChanged = "msg_shuffle_count_changed";
    /// <summary>
    /// Hearing this does not prove that the number moved. With no hints left,
    /// UseItem(ItemType.hint, 1) computes -1, stores 0 and still sends the message.
    /// </summary>
    public const string Msg_HintCountChanged = "msg_hint_count_changed";
    /// <summary>
    /// ExchangedSuperhintsToCoins empties the count through the silent setter, so this is not sent
    /// for the exchange.
    /// </summary>
    public const string Msg_SuperHintCountChanged = "msg_super_hint_count_changed";
    /// <summary>
    /// Not interchangeable with Msg_GoldCoinCountChanged: when coins are spent, ItemDataMgr.UseItem
    /// sends that one and not this.
    /// </summary>
    public const string Msg_UpdateCoinTextByNum = "msg_update_coin_text";
    public const string Msg_OnCollectExtraWord = "msg_on_collect_extra_word";
    public const string Msg_OnRefreshExtraWordInfo = "msg_on_refresh_extra_word_info";
    public const string Msg_OnMiniCoinFlyOver = "msg_on_minicoin_fly_over";
    public const string Msg_OnPuzzleStarCoinAppear = "msg_on_puzzle_star_coin_appear";
    public const string Msg_OnPuzzleStarFlyOver = "msg_on_puzzle_star_fly_over";
    public const string Msg_OnPuzzleStarFlyOverPuzzleSummary = "msg_on_puzzle_star_fly_over_in_puzzle_summary";
    public const string Msg_ShowBalloonBegin = "msg_show_balloon_begin";
    public const string Msg_ShowBalloonFliedAway = "msg_show_balloon_fliedaway";
    public const string Msg_KillBalloonByLevelComplete = "msg_kill_balloon_by_level_complete";

    // Teaching
    public const string Msg_Teach_ForceSlide = "msg_teach_force_slide";
    public const string Msg_Teach_ForceSlideOver = "msg_teach_force_slide_over";
    public const string Msg_Teach_WelcomeOver = "msg_teach_welcome_over";
    public const string Msg_Teach_ForceUseClue = "msg_teach_force_use_clue";
    public const string Msg_Teach_FirstExtraWord = "msg_teach_first_extra_word";
    public const string Msg_Teach_HintAndShuffle = "msg_teach_hint_and_shuffle";
    public const string Msg_Teach_Superhint = "msg_teach_super_hint";
    public const string Msg_Teach_LevelGridReward = "msg_teach_level_grid_reward";
    public const string Msg_Teach_NoAds = "msg_teach_noads";
    public const string Msg_Teach_RateUs = "msg_teach_rate_us";
    public const string Msg_Teach_MiniGameEntrance = "msg_teach_minigame_entrance";
    public const string Msg_Teach_DailyPuzzle_GamePlay = "msg_teach_daily_puzzle_gameplay";
    public const string Msg_Teach_AutoUseClue = "msg_teach_auto_use_clue";

    // Screens and dialogs
    public const string Msg_SetBgScale = "msg_set_bg_scale";
    public const string Msg_Click_More_In_Settings = "msg_click_more_in_settings";
    public const string Msg_Focus_PlayGroundScreen = "msg_focus_playgroudscreen";
    public const string Msg_ViewPopDialog = "msg_pop_dialog";
    public const string Msg_ViewRemoveDialog = "msg_remove_dialog";
    public const string Msg_ViewExchangeScreen = "msg_exchange_screen";
    public const string Msg_PlayGroudUI_GotFocus = "msg_playground_ui_got_focus";
    /// <summary>
    /// The capital F in the value matters, since an all-lowercase spelling would be a different
    /// key.
    /// </summary>
    public const string Msg_PlayGroudUI_LostFocus = "msg_playground_ui_lost_Focus";
    public const string Msg_OnTransitScreenBlack = "msg_on_transit_screen_black";
    public const string Msg_OnTransitScreenBegin = "msg_on_transit_screen_begin";
    public const string Msg_OnTransitScreenEnd = "msg_on_transit_screen_end";
    public const string Msg_OnRecttransformChanged = "msg_on_recttransform_changed";
    public const string Msg_OnLeaveFromGameLevel = "msg_on_leave_from_game_level";
    /// <summary>
    /// The IsShowClue setter of EventDataMgr only stores the choice and sends nothing, so listeners
    /// hear of a switch only if this is sent separately.
    /// </summary>
    public const string Msg_SettingSwitchShowClue = "switch_show_clue";

    // The daily puzzle
    public const string Msg_DailyPuzzleTimeError_BeforeFirstLevel = "msg_daily_puzzle_time_error_before_first_level";
    public const string Msg_DailyPuzzleTimeError_AfterLastLevel = "msg_daily_puzzle_time_error_after_last_level";
    public const string Msg_DailyPuzzle_MagnetIcon_Get = "msg_dailypuzzle_magneticon_get";

    // The app and its ads
    public const string Msg_CheatCommandOver = "msg_cheat_command_over";
    public const string Msg_Android_BackKeyUp = "android_back_key_up";
    public const string Msg_Game_Restart = "msg_game_restart";
    public const string Msg_Interstitial_Ads_Close = "msg_interstitial_ads_close";
    public const string Msg_Interstitial_Ads_Begin = "msg_interstitial_ads_begin";
    public const string Msg_Reward_Ads_Begin = "msg_reward_ads_begin";
    public const string Msg_Reward_Ads_Close = "msg_reward_ads_close";

    // Menus and animations
    public const string Msg_On_Play_Button_Show = "msg_on_play_button_show";
    public const string Msg_After_Play_Button_Show = "msg_after_play_button_show";
    public const string Msg_Update_Play_Button_To_Top_Level = "msg_update_play_button_to_top_level";
    public const string Msg_FirstGamePopupClose = "first_game_popup_close";
    public const string Msg_FirstGameOverPopupClose = "first_game_over_popup_close";
    public const string Msg_AnimtionFrameEvent = "msg_anim_frame_event";

    // Online services
    public const string Msg_FacebookConnected = "fbConnected";
    public const string Msg_Fail2ConnectFB = "fbFail2Connect";
    public const string Msg_OnAfterUpdateLocalData = "onAfterUpdateLocalData";
    public const string Msg_GDPR_ManualSelectResult = "gdpr_manualSelectResult";
    public const string Msg_hs_all_message_read = "msg_hs_all_message_read";
    public const string Msg_new_message_arrive = "msg_hs_new_message_arrive";

    // Decorations and the summary
    public const string Msg_OnFestivalItemPlayParam = "msg_on_festival_item_play_p";
    /// <summary>
    /// The value speaks of "rate_in_app" while the constant is general, as with the next one. Every
    /// user of the constant shares the one observer list, whatever the occasion.
    /// </summary>
    public const string Msg_OnPopSthToHideElements = "msg_on_pop_rate_in_app";
    public const string Msg_OnHideSthToShowElements = "msg_on_rate_in_app_over";
    public const string Msg_OnSummaryAnimOver = "summary_anim_over";
    public const string Msg_ShowAllGameEles = "msg_show_all_game_eles";
    public const string Msg_HideAllGameEles = "msg_hide_all_game_eles";

    // The calendar
    public const string Msg_CalendarReward_ScaleAni_Start = "msg_calendar_reward_scaleani_start";
    public const string Msg_CalendarReward_ScaleAni_Stay = "msg_calendar_reward_scaleani_stay";
    public const string Msg_CalendarReward_ScaleAni_Over = "msg_calendar_reward_scaleani_over";
    /// <summary>
    /// The constant ends in "Star" and the value in "start", so a text search for one does not find
    /// the other.
    /// </summary>
    public const string Msg_CalendarReward_FlyAni_Star = "msg_calendar_reward_flyani_start";
    public const string Msg_CalendarReward_BigReward = "msg_calendar_reward_big_reward";
    /// <summary>
    /// Values must stay unique, here and for each name added. Two constants with one value would
    /// share their observers, and in a MessageListener the second Listen would replace the first
    /// handler.
    /// </summary>
    public const string Msg_CalendarDialog_Show = "msg_calendar_dialog_show";
}
