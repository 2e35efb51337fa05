/*
 * Counts how often each level was begun, ended and passed, and reports the counts with the level
 * events. LogLevelBegin opens currentLevelData and LogLevelEnd clears it; an end without an open
 * level is neither counted nor sent. SetAdShowTime and OnPause act on the open level only. The
 * counts are loaded on first use and saved after each change, before the event goes out.
 */
using System.Globalization;

namespace Moxlen.Analytics.VKR;

// The events of levels, with how often each was begun, ended and passed.
public sealed partial class VKRService : IWordGameTrackService
{
    public const string levelDataFile = "vkr_word_level_info";

    const string LevelBeginEvent = "level_begin";

    /// <summary>Null between the end of one level and the begin of the next.</summary>
    public CurrentLevelData? currentLevelData { get; private set; }

    /// <summary>
    /// Loaded once, at the first read. The entries taken from it are changed in place, and
    /// SaveUserLevelData writes this same object.
    /// </summary>
    UserLevelData LevelCounts => field ??= LoadUserLevelData();

    /// <summary>Under this key the cache holds when the first level of the game mode was begun.</summary>
    string FirstBeginKey => string.IsNullOrEmpty(Game.GameMode) ? "LevelBegin" : $"LevelBegin_{Game.GameMode}";

    public void LogLevelBegin(
        int levelId, int levelBeginType, string? isInterstitialShow, string? isRVShow,
        IEnumerable<KeyValuePair<string, string>>? keyValues, int levelDataId, string? levelSign)
    {
        // A level still open is replaced without being counted as ended.
        currentLevelData = new(levelId);
        // Written only while the key is empty, so it keeps the first begin of this game mode.
        // Plain seconds pass through the cache whole, whereas a date text would be cut at its
        // first ":".
        if (GameTrackCache.GetGameTrackDataByKey(FirstBeginKey).Length == 0)
            GameTrackCache.SaveGameTrackData(FirstBeginKey, $"{TimeUtils.GetUtcDtSec()}");
        var level = LevelCounts.GetLevelData(levelId);
        // Raised before the event is built: the third begin of a level passed once reports 3
        // begins and 1 pass.
        level.beginCount++;
        SaveUserLevelData();

        IntrLogEvent(LevelBeginEvent, EventTable.Of(levelBeginType, level.beginCount, level.passCount, Game.TotalLevels)
            .With(6, Game.GameMode).With(9, FirstBeginDate()).With(10, isRVShow).With(11, isInterstitialShow)
            .With(12, levelSign).With("vt", dicToString(keyValues)));
    }

    public void LogLevelEnd(
        int levelEndType, string? playSeconds, IEnumerable<KeyValuePair<string, string>>? keyValues,
        int levelDataId, string? levelSign)
    {
        if (currentLevelData == null)
            return;
        // The level is the one begun last, so its id must be read before currentLevelData is
        // cleared.
        var level = LevelCounts.GetLevelData(currentLevelData.levelId);
        // Cleared at once, so a second call for the same level returns at the check above.
        currentLevelData = null;
        level.endCount++;
        // Any other end type raises only endCount. A level with 3 begins, 2 ends and 1 pass that
        // is now passed reports 3, 2 and 3 in slots 2 to 4.
        if (levelEndType == (int)LevelEndType.pass)
            level.passCount++;
        SaveUserLevelData();

        // Null when the cache holds no begin for the present game mode; slot 9 is then left out.
        string? firstBegin = FirstBeginDate();
        IntrLogEvent("level_end", EventTable.Of(levelEndType, level.beginCount, level.passCount, level.endCount)
            .With(6, Game.GameMode).With(7, playSeconds).WithIf(firstBegin != null, 9, firstBegin)
            .With(12, levelSign).With("vt", dicToString(keyValues)));
    }

    public void LogLevelNext(
        string? isNeedInterstitial, string? isShowInterstitial, string? isNeedRV, string? isShowRV, string? isRVReward) =>
        Event("level_next", isNeedInterstitial, isShowInterstitial, isNeedRV, isShowRV, isRVReward);

    public void LogLevelFeedback(string? eventFrom, string? action, string? options, string? words, string? message) =>
        Event("level_feedback", eventFrom, action, options, words, message);

    public void LogGameFailedChoose(string? chooseItem, int goldTimes, int rvTimes, int passedLevels, int totalCheckpoints) =>
        Event("failed_choose", chooseItem, goldTimes, rvTimes, passedLevels, totalCheckpoints);

    /// <summary>
    /// Takes the time of an ad off the pure play time. A negative time counts as 0, and without an
    /// open level nothing happens.
    /// </summary>
    public void SetAdShowTime(int adShowTime) => currentLevelData?.purePlaySeconds -= Math.Max(adShowTime, 0);

    public void OnPause(bool isPause) => currentLevelData?.OnPause(isPause);

    /// <summary>Seconds since 1970 as a date, with no shift of time zone. What is no number counts as 0.</summary>
    internal static string DateText(string seconds) =>
        TimeUtils.SecToDateTime(int.TryParse(seconds, CultureInfo.InvariantCulture, out int value) ? value : 0)
            .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Pairs a = 1 and b = 2 give "a:1;b:2;", and null gives empty text.
    /// </summary>
    static string dicToString(IEnumerable<KeyValuePair<string, string>>? table) =>
        string.Concat((table ?? []).Select(entry => $"{entry.Key}:{entry.Value};"));

    static UserLevelData LoadUserLevelData()
    {
        // A failed load is logged, and the counts then start again from an empty record.
        var stored = FileIO.LoadRecord<UserLevelData>(levelDataFile, failure => Debugger.LogWarning(logTag, failure));
        Log(stored == null ? "LoadUserLevelData: None user level data." : $"LoadUserLevelData {RecordJson.Write(stored)}");
        return stored ?? new();
    }

    void SaveUserLevelData() => FileIO.SaveRecord(levelDataFile, LevelCounts);

    /// <summary>
    /// A stored "86400" gives "1970-01-02 00:00:00".
    /// </summary>
    string? FirstBeginDate() =>
        GameTrackCache.GetGameTrackDataByKey(FirstBeginKey) is { Length: > 0 } stamp ? DateText(stamp) : null;
}
