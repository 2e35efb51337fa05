namespace Moxlen.Analytics;

/// <summary>The events of a word game's levels.</summary>
public interface IWordGameTrackService
{
    void LogLevelBegin(
        int levelId, int levelBeginType, string? isInterstitialShow, string? isRVShow,
        IEnumerable<KeyValuePair<string, string>>? keyValues, int levelDataId, string? levelSign);
    void LogLevelEnd(
        int levelEndType, string? playSeconds, IEnumerable<KeyValuePair<string, string>>? keyValues,
        int levelDataId, string? levelSign);
    void LogLevelNext(
        string? isNeedInterstitial, string? isShowInterstitial, string? isNeedRV, string? isShowRV, string? isRVReward);
    void LogLevelFeedback(string? eventFrom, string? action, string? options, string? words, string? message);
    void LogGameFailedChoose(string? chooseItem, int goldTimes, int rvTimes, int passedLevels, int totalCheckpoints);

    /// <summary>Takes the seconds of an ad off the current level's pure play time.</summary>
    void SetAdShowTime(int adShowTime);
}
