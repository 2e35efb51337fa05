/*
 * Holds the fixed numbers, names and switches that the rest of the game reads, with no state that
 * changes while it runs. The build switches are static readonly fields, read at run time, while
 * the other switches are compile-time constants. Some values depend on each other or serve as a
 * fallback for a remote setting, so look for such a partner before changing one.
 */
namespace Zanth;

/// <summary>The game's fixed values. Those that can be tuned remotely are in <see cref="DictFeatureMgr"/>.</summary>
public static class GameConst
{
    // Build switches. They are not constants, so that the branch not taken still compiles without a warning.
    public static readonly bool AutoSlideTipForNewbie = true;
    public static readonly bool ShowDemoToBoss = false;
    public static readonly bool BoardWithAnimMagnetAndTranmit = false;
    public static readonly bool NoDiscountCard = true;
    /// <summary>
    /// While this is true, InitServices leaves out InitSupport, so the support callbacks are never
    /// registered there.
    /// </summary>
    public static readonly bool TestAds_147 = true;
    /// <summary>
    /// Affects the layout too: while false, a pad keeps a banner strip of 180 free; if true, it
    /// would get the phone's 150.
    /// </summary>
    public static readonly bool AdmobNativeBanner = false;
    public static readonly bool NoInappDirectAds = true;
    /// <summary>
    /// Color is no type that C# allows for a const, so this is a readonly field for a different
    /// reason than the switches above.
    /// </summary>
    public static readonly Color ColorForDisabledButton = new(1, 1, 1, 0.5f);

    // Keys and names
    public const string NormalRecorder = "hintrecorder";
    public const string AppRecorder = "apprecorder";
    public const string EventRecorder = "eventrecorder";
    public const string DailyRecorder = "dailyrecorder";
    public const string CreatePuzzleRecorder = "create_puzzle_recorder";
    public const string HintItemID = "hint";
    public const string AnimationStateName = "state";
    public const string CATEG_GAME_PARAMS = "gameparams";
    public const string IMAGE_SUFFIX = ".png";
    public const string EmptyJsonContent = "{}";
    /// <summary>
    /// A format string: the {0} has to be filled in before use, so 5 would give
    /// "finish_ver5_poped".
    /// </summary>
    public const string GamePassPopEventID = "finish_ver{0}_poped";
    public const string PackThumbAtlasFileName = "game_bg_thumb_set";
    public const string MagnetAtlasFileName = "magnet_thumb_set";
    /// <summary>
    /// GameApp.Restart goes to this scene after too long an absence, so the name must match the
    /// scene's own.
    /// </summary>
    public const string SceneName_Launch = "Launch";
    public const string SceneName_Main = "MainNew";
    /// <summary>
    /// This and the two prefixes below end in a slash, so a name can be appended directly.
    /// </summary>
    public const string ResourcePath_Data = "Data/";
    public const string ResourcePath_Templates = "Templates/";
    public const string ResourcePath_Fonts = "Fonts/";

    // The screen
    public const int DesiginResolution_Width = 1080;
    /// <summary>
    /// With the width of 1080 this gives the portrait ratio 0.5625, from which GameApp derives its
    /// shape tests and extra scales. Changing either number shifts them all.
    /// </summary>
    public const int DesiginResolution_Height = 1920;
    public const int MaxScreenWidth = 1440;
    public const int MaxScreenHeight = 2240;
    /// <summary>
    /// Compared with a ratio, not with pixels. Screens from about 0.5575 to 0.5675 pass as the
    /// design's shape and get no extra scale.
    /// </summary>
    public const float MinValueForScreenAspect = 0.005f;

    // Log tags
    public const string LogTag_Default = "default";
    public const string LogTag_Vkr = "vkr";
    public const string LogTag_Ads = "ads";
    public const string LogTag_Temp = "temp";

    // Kinds of ad
    public const string AdsTag_RewardVideo = "rv";
    public const string AdsTag_Interstitial = "s";
    public const string AdsTag_Banner = "b";
    public const string AdsTag_NativeBanner = "nb";
    public const string AdsTag_CP = "cp";

    // Analytics counters
    public const string DictKeyForVkr_ShuffleCount = "shuffle";
    /// <summary>
    /// The same text as HintItemID but a separate constant, so changing one leaves the other as it
    /// was.
    /// </summary>
    public const string DictKeyForVkr_HintCount = "hint";
    public const string DictKeyForVkr_ExtraCount = "extra";
    public const string DictKeyForVkr_StuckCount = "stuck";
    public const string DictKeyForVkr_DailyPuzzle_EnterCount = "dpbegin";
    public const string DictKeyForVkr_DailyPuzzle_PassCount = "dppass";

    // Levels and packs
    public const int LevelID_FirstLevel = 1;
    /// <summary>
    /// Equal to LevelID_FirstLevel. GameApp does nothing on a return from the background until the
    /// top level is above that one, so neither a restart nor a resume ad interrupts a player still
    /// at level 1.
    /// </summary>
    public const int LevelID_Teach_SlideWord = 1;
    public const int LevelID_Teach_ForceClue = 2;
    public const int LevelID_Teach_HintAndShuffle = 3;
    public const int LevelID_Teach_LevelGridReward = 4;
    public const int LevelID_LastTeach = 11;
    public const int LevelID_LastLevelOfFirstBoard = 15;
    /// <summary>
    /// One above LevelID_LastLevelOfFirstBoard, and equal to LevelID_ForEnableDailyPuzzle. The
    /// three are written as separate numbers, so moving one does not move the others.
    /// </summary>
    public const int LevelID_Teach_Superhint = 16;
    public const int LevelID_ForEnableDailyPuzzle = 16;
    public const int PackID_FirstPack = 1;
    public const int FirstPopAdsLv_Default = 4;
    public const int FirstPopAdsLv_Default_LessAds = 12;
    public const int PackRewardLevelInterval = 10;

    // Level files
    public const bool IS_SPLIT_LEVEL_FILES = true;
    public const bool Is_MULTI_HARD_LEVEL = true;
    public const int MULTI_HARD_LEVEL_COUNT = 1;
    public const int SPLIT_LEVEL_COUNT_PER_FILE = 100;
    public const bool SaveLevelData_WithThemeAndMapSize = true;

    // Numbers
    public const int EmptyValue = -1;
    /// <summary>
    /// Well below int.MaxValue, which is 2,147,483,647: two of these can be added as int without
    /// overflow, but three cannot.
    /// </summary>
    public const int MaxValue = 1_000_000_000;
    /// <summary>
    /// A tiny positive number, not the lowest value and not the counterpart of MaxValue, so it
    /// cannot serve as a lower bound for negative numbers.
    /// </summary>
    public const float MinValue = 1e-6f;
    public const int PercentageFull = 100;
    public const int DayCountOfWeek = 7;
    public const int MonthCountOfYear = 12;
    public const int DoubleRewardFactor = 2;

    // Durations in seconds
    public const float TimeDuration_Tiny = 0.015f;
    public const float TimeDuration_VeryShort = 0.1f;
    public const float TimeDuration_Short = 1;
    public const float TimeDuration_ForAWhile = 3;

    // Words, tiles and tips
    public const int WordMinLength = 3;
    public const int WordMaxLength = 10;
    public const int WordMinCount = 1;
    public const int WordMaxCount = 15;
    public const int CharButtonInitHeightOffset = 24;
    public const float AutoSlideTip_WaitTime = 10;
    public const int AutoTip_InCorrectAnswerCount = 5;

    // Festivals and reminders
    public const int FestivalIDFactor = 10000;
    public const int Default_NoFestivalTypeValue = 0;
    /// <summary>
    /// Counted on a 24-hour clock: with DefaultNotifyMin it makes 19:00.
    /// </summary>
    public const int DefaultNotifyHour = 19;
    public const int DefaultNotifyMin = 0;

    // The daily puzzle and its magnets
    public const int DailyPuzzleLevelID_ForTeach = 100000;
    /// <summary>
    /// Year times 100 plus month: 2019 * 100 + 7 = 201907. Numbers built this way sort by date, but
    /// adding 1 to a December does not give the next January.
    /// </summary>
    public const int MonthID_Default = 201907;
    /// <summary>
    /// This year is odd and the next constant's is even, as their names say; a replacement has to
    /// keep that parity.
    /// </summary>
    public const int YearID_ForLevelData_Odd = 2019;
    public const int YearID_ForLevelData_Even = 2020;
    public const int YearID_ForMagnetSprite = 2018;
    public const int MonthlyMagnetCount = 4;
    public const int MaxDayCountInMonth = 31;
    public const int MagnetInPageCount = 9;
    public const float MagnetScaleFactor = 1.6f;
    public const int PuzzleStarToGoldFactor = 2;
    /// <summary>
    /// DictFeatureMgr.GetMagnetReGetCoinCount falls back to this when the remote value is missing
    /// or 0. A remote 0 therefore pays 50 coins, not none.
    /// </summary>
    public const int PuzzleMagnetReGetCoinReward = 50;

    // Developer shortcuts, all off in every build
    public const bool RAPID_START_GAME = false;
    /// <summary>
    /// The compiler copies a const into the code that uses it, so after a change here any other
    /// assembly that reads it must be rebuilt as well.
    /// </summary>
    public const bool LEVEL_WITHOUT_TEACH = false;
    public const bool Deubg_Log_VKR = false;
    public const bool RAPID_DAILY_REWARD = false;
    public const bool RAPID_DISCOUNT_CARD_REWARD = false;
    public const bool RAPID_PUSH_GIFT_PACKAGE = false;
    public const bool RAPID_NOTIFICATION_REWARD = false;
    public const bool LevelSummary_AlwaysNext = false;
    public const bool Papid_SoMany_MiniCoin = false;
    public const bool Papid_SoMany_DailyPuzzleStar = false;
    public const bool MaxBannerHeight_InEditor = false;
    public const bool PAPID_MAX_HINT = false;
    public const bool Rapid_RV_Ready = false;
    public const bool Force_RV_Available_Editor = false;
    public const bool Rapid_RV_Callback_Success = false;
    public const bool Rapid_ShowPackAnim = false;
    public const bool Rapid_ShowBoardAnim = false;
}
