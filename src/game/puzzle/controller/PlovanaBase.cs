namespace Moxlen.Word.Plovana;

/// <summary>Holds a board and plays words on it. How words are laid is left to the subclass.</summary>
public abstract class PlovanaBase
{
    public MapInfo CurrentMapInfo { get; private set; } = new(0, 0, [], null);

    /// <summary>The retries that the present shuffle may make when a layout's death rate is out of range.</summary>
    protected int ShuffleCountTotal { get; private set; }

    public void SetCurrentMapInfo(MapInfo mapInfo) => CurrentMapInfo = mapInfo;

    public void GoToMap(MapInfo mapInfo) => CurrentMapInfo = mapInfo.Clone();

    public bool TryUseKey(TileInfo[] tiles) =>
        CurrentMapInfo.GetKeyInUnusedKeys(CurrentMapInfo.GetContentInMap(tiles)) is [_, ..];

    public bool UseKey(TileInfo[] tiles)
    {
        if (!TryUseKey(tiles))
            return false;
        CurrentMapInfo.RemoveWord(CurrentMapInfo.GetContentInMap(tiles));
        return true;
    }

    public void ShuffleMap(
        bool doAnalyze, float shuffleNoKeyRateMin, float shuffleNoKeyRateMax, int shuffleCount, bool isTemplate, int keyCount)
    {
        ShuffleCountTotal = shuffleCount;
        CreateMap(doAnalyze, shuffleNoKeyRateMin, shuffleNoKeyRateMax, isTemplate, keyCount);
    }

    /// <summary>Empties the board and lays the words still to find on it.</summary>
    public abstract void CreateMap(
        bool doAnalyze, float shuffleNoKeyRateMin, float shuffleNoKeyRateMax, bool isTemplate, int keyCount);
}
