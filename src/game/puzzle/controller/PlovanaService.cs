namespace Moxlen.Word.Plovana;

/// <summary>The controller of every level's board. One thread uses it at a time.</summary>
/// <param name="random">What shuffles draw from; by default the runtime's <see cref="PlovanaTools.random"/>.</param>
public sealed partial class PlovanaService(Random? random = null) : PlovanaBase, IWordGameController
{
    MapAnalyticsResult? mapvkr;

    public List<KeyInfo> Keys => CurrentMapInfo.Keys;

    public List<KeyInfo> UnusedKeys => Keys.FindAll(key => key.State == KeyState.Unused);

    Random Random => random ?? PlovanaTools.random;

    public static int GetKeyCountByState(MapInfo mapInfo, KeyState keyState) => mapInfo.Keys.Count(key => key.State == keyState);

    public void Init(int mapX, int mapY, int id, int themeId, string themeName, List<KeyInfo> keys, List<ContentInfo>? cells)
    {
        SetCurrentMapInfo(new MapInfo(mapX, mapY, keys, cells));
        CurrentMapInfo.UpdateTilesContent();
    }

    public void Shuffle(bool doAnalyze, float shuffleNoKeyRateMin, float shuffleNoKeyRateMax, int shuffleCount, int keyCount) =>
        ShuffleMap(doAnalyze, shuffleNoKeyRateMin, shuffleNoKeyRateMax, shuffleCount, isTemplate: false, keyCount);

    public List<ContentInfo[]> Hint() => CurrentMapInfo.Hint();

    public List<ContentInfo[]> SuperHint() => Hint().FindAll(GetMapAnalytics(CurrentMapInfo).CanWinAfter);

    /// <summary>The last analysis, made anew if the board has changed since.</summary>
    public MapAnalyticsResult GetMapAnalytics(MapInfo mapInfo) =>
        mapvkr == null || mapInfo.vkrDirty ? DoAnalyzeWork(mapInfo) : mapvkr;

    public MapAnalyticsResult DoAnalyzeWork(MapInfo mapInfo)
    {
        mapvkr = new MapInfoAnalyticsTool(mapInfo).GetResult();
        mapInfo.vkrDirty = false;
        return mapvkr;
    }
}
