namespace Moxlen.Analytics.VKR;

public enum LevelBeginType { start = 1, restart, mContinue }

public enum LevelEndType { pass = 1, restart, homePlay, homeFail }

/// <summary>The timing of the level that is being played. It is not stored.</summary>
public sealed class CurrentLevelData(int levelId)
{
    public readonly int levelId = levelId;
    public int sessionStartTime = TimeUtils.GetUtcDtSec();
    public int playSeconds;

    /// <summary>Without the time spent in ads.</summary>
    public int purePlaySeconds;

    public void OnPause(bool isPause)
    {
        int now = TimeUtils.GetUtcDtSec();
        int played = isPause ? now - sessionStartTime : 0;
        playSeconds += played;
        purePlaySeconds += played;
        sessionStartTime = now;
    }
}
