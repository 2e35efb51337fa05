/*
 * Gathers level, item, screen and ad figures from the game's managers, as context for events and
 * the support code. What is written to the two Temp properties comes back through RVViewName and
 * RVButtonName. Screen names go through Navigator, which may be null, so each of them has a
 * fallback.
 */
using System.Globalization;
using Moxlen.Facebook;

namespace Zanth;

/// <summary>The game's context for analytics and support. All but the last video's two names are read afresh.</summary>
public sealed class GameTrackData : IGameTrackData
{
    public string TempRVAdsViewName { get; set; } = "";

    public string TempRVAdsButtonName { get; set; } = "";

    /// <summary>
    /// A running daily puzzle replaces the ordinary level number, so events sent during it carry
    /// the daily level's id.
    /// </summary>
    public int CurLevel => Daily.IsDailyAndInGame() ? Daily.GetCurrentLevelIDForVkr() : Levels.CurrentLevelID;

    /// <summary>
    /// TopLevelForVKR wins once it is above 0; with 0 there and a TopLevelID of 40, the result is
    /// 40.
    /// </summary>
    public int MaxLevel => Levels.TopLevelForVKR > 0 ? Levels.TopLevelForVKR : Levels.TopLevelID;

    public string? FacebookId => FacebookService.GetUserId();

    public string CurrentScreen => Navigator?.CurrentScreenName ?? "";

    public string PreviousScreen => Navigator?.PreViewScreenName ?? "";

    /// <summary>
    /// "Launch" covers both a missing navigator and a navigator without an active view.
    /// </summary>
    public string ViewFrom => Navigator?.CurrentActiveView()?.Node.Name ?? "Launch";

    public string GetEventViewName => ViewFrom;

    /// <summary>
    /// With 120 coins and 3 hints the text starts "gold:120;hint:3;".
    /// </summary>
    public string ItemInfo =>
        $"gold:{Items.Coin};hint:{Items.Hint};clue:{Items.Clue};shuffle:{Items.Shuffle};superhint:{Items.SuperHint}";

    public string TokenCoinInfo => $"gold:{Items.Coin}";

    public string GetLevelDifficulty =>
        MultiHardLevelMgr.Instance.GetHardLevelByLevelID(Levels.CurrentLevelID).ToString(CultureInfo.InvariantCulture);

    public string RVViewName => TempRVAdsViewName;

    public string RVButtonName => TempRVAdsButtonName;

    public int TotalLevels => DictLevelMgr.GetLevelTotalCount();

    public string InterstitialSource => AdsManager.GetLastInterstitialTag().ToLowerInvariant();

    public string GameMode => GameApp.Mode.ToString();

    public int MainLevel => 0;

    public int DailyLevel => 0;

    public int MiniGame1Level => 0;

    public string RealLevelId => "";

    static LevelDataMgr Levels => LevelDataMgr.Instance;

    static DailyPuzzleMgr Daily => DailyPuzzleMgr.Instance;

    static ItemDataMgr Items => ItemDataMgr.Instance;

    // An event may be logged in the logo scene, and must not make a navigator there.
    static GameViewMgr? Navigator => SceneInstance<GameViewMgr>.Find();

    /// <summary>
    /// DateTime.MinValue marks a type with no ad yet and gives 0. The cast drops the fraction, so
    /// 59.9 seconds count as 59.
    /// </summary>
    public int GetDuration(string adType) =>
        AdsManager.GetLastAdsTimeStamp(adType) is var last && last > DateTime.MinValue ? (int)(Clock.Now - last).TotalSeconds : 0;
}
