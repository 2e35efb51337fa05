/*
 * Defines how the game reports to its analytics: callers set the two switches, call Init with the
 * device and the game's context, then use one method per event. VKRService implements it. The
 * event methods return nothing, so a caller cannot tell a dropped event from a sent one.
 */
namespace Moxlen.Analytics;

/// <summary>The analytics service, with the events that any game has.</summary>
public interface ITrackService
{
    /// <summary>While this is off, every event is dropped.</summary>
    bool Enabled { get; set; }

    /// <summary>While this is off, events only go to the log.</summary>
    bool PostEnabled { get; set; }

    /// <summary>
    /// Supplies the context that events are built from; VKRService throws InvalidOperationException
    /// where it needs that context and has none.
    /// </summary>
    void Init(IDeviceService deviceService, IGameTrackData gameTrackData);

    // Support and the social network
    string GetTrackCodeForSupport();
    /// <summary>
    /// The type is the number of a ViewEventType, 1 for entering and 2 for leaving.
    /// </summary>
    void LogSupportViewEvent(int type);
    void LogSupportViewEnterEvent();
    /// <summary>
    /// Sends the same event name as type 2 above, with two more values.
    /// </summary>
    void LogSupportViewExitEvent(string? openMode, bool isSendMessage);
    void LogFbConnectBegin(string? tag);
    void LogFbConnectResult(bool success, string? fbId);
    void LogFbDisconnect();

    // Attribution and conversions
    void LogAdjust(
        string? eventFrom, string? adid, string? networkAndCreative, string? adgroup, string? campaign,
        string? clickLabel, string? trackerName, string? trackerToken, string? adjustCount);
    void LogAdjustForgetMe();
    void LogAdjustSendEvent(string? adjustAttributionInfo, string? from, int count);
    void LogEngagedLd0();
    void LogEngagedTh24();
    void LogCompletedRegistration();
    void LogFirstPlayGame();
    void LogPlayGame();
    void LogStartTutorial();
    void LogCompleteTutorial();
    void LogRated();

    // What the player does
    void LogItemGot(string? itemId, int itemGotCount, string? itemSource);
    void LogItemUsed(
        string? itemId, int itemUsedCount, int itemLeft, string? itemUseType,
        string? hintWord, string? wordsLeftCount, string? itemName, int coinCost);
    /// <summary>
    /// Durations and counts are texts here, so a caller without them can pass empty ones, as the
    /// rate prompt does for all but the name.
    /// </summary>
    void LogGuide(
        string? guideName, string? guideAction, string? levelPass, string? hintUse,
        string? duration, string? actualDuration, string? freeHintCount);
    void LogOpenDictionary(string? openType, string? word, int openTimes);
    void LogReqDictionaryApi(string? word, string? statut);
    void LogSetting(string? btnName, int status);
    void LogRedeem(int result, string? content);
    void LogRecord(int result, string? content);
    void LogSelectMusic(string? curPlayList, string? addPlayList, string? removePlayList);
    void LogUnlockMusic(int musicId);
    void LogSelectTheme(int themeId);
    void LogGotEmoji(string? fromType, string? emojiId, string? fromWord, int gotCount);

    // The installation itself
    void LogPrvUserPrivacySet(int privacyState, int privacyLevel, bool forceAgree);
    /// <summary>
    /// Both times are in seconds, and 0 stands for a load that lacks a start or a finish.
    /// VKRWordGameData calls this from 8 seconds for the game or 3 for a level, so 9 and 0 is a
    /// possible pair.
    /// </summary>
    void LogHealthWarning(float gameLoadTime, float levelLoadTime);
    void LogTestDevice();
    void LogCacheOverflow(int overflowCount);
}
