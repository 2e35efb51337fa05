namespace Moxlen.Common;

/// <summary>Where the player stands, as the analytics and the support read it.</summary>
public interface IGameTrackData
{
    int CurLevel { get; }

    int MaxLevel { get; }

    /// <summary>Null while nobody is logged in.</summary>
    string? FacebookId { get; }

    string CurrentScreen { get; }

    string PreviousScreen { get; }

    /// <summary>The name of the active view.</summary>
    string ViewFrom { get; }

    string ItemInfo { get; }

    string TokenCoinInfo { get; }

    string GetEventViewName { get; }

    string GetLevelDifficulty { get; }

    /// <summary>The view that asked for the last rewarded video.</summary>
    string RVViewName { get; }

    /// <summary>The tag of the last rewarded video.</summary>
    string RVButtonName { get; }

    int TotalLevels { get; }

    string InterstitialSource { get; }

    string GameMode { get; }

    int MainLevel { get; }

    int DailyLevel { get; }

    int MiniGame1Level { get; }

    string RealLevelId { get; }

    /// <summary>Whole seconds since the last ad of that type, or 0 when there was none.</summary>
    int GetDuration(string adType);
}
