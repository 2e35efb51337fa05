namespace Moxlen.Analytics.VKR;

/// <summary>How long the game and the last level took to load. Setting a finish time reports a load that was too slow.</summary>
public sealed class VKRWordGameData
{
    const float limitGameLoadValue = 8;
    const float limitLevelLoadValue = 3;

    public DateTime GameLoadStartTime { get; set; }

    public DateTime GameLoadFinishTime { get; set => Finish(ref field, value); }

    public DateTime LevelLoadStartTime { get; set; }

    public DateTime LevelLoadFinishTime { get; set => Finish(ref field, value); }

    static float Seconds(DateTime start, DateTime finish) =>
        start == default || finish == default ? 0 : (float)(finish - start).TotalSeconds;

    void Finish(ref DateTime finishTime, DateTime value)
    {
        finishTime = value;
        CheckGameStatue();
    }

    void CheckGameStatue()
    {
        float gameLoadTime = Seconds(GameLoadStartTime, GameLoadFinishTime);
        float levelLoadTime = Seconds(LevelLoadStartTime, LevelLoadFinishTime);
        if (gameLoadTime >= limitGameLoadValue || levelLoadTime >= limitLevelLoadValue)
            GameAnalytics.TrackService?.LogHealthWarning(gameLoadTime, levelLoadTime);
    }
}
