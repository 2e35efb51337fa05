namespace Moxlen.Word;

/// <summary>One level as the game holds it: its theme and size, and the controller of its board.</summary>
public sealed partial class LevelInfo
{
    public IWordGameController gameController = new PlovanaService();

    public int Id { get; set; }
    public int ThemeId { get; set; }

    /// <summary>Shown as the level's clue.</summary>
    public string ThemeName { get; set; } = "";

    public int SortId { get; set; }
    public int MapX { get; set; }
    public int MapY { get; set; }

    /// <summary>Tells analytics which design of the level was played.</summary>
    public string Md5CodeTail8 { get; set; } = "";

    public List<KeyInfo> Keys => gameController.Keys;

    public List<KeyInfo> UnusedKeys => gameController.UnusedKeys;

    /// <summary>The live list of the cells on the board.</summary>
    public List<ContentInfo> Maps => gameController.CurrentMapInfo.CurrentMapContentList;

    public void Init(
        int mapX, int mapY, int id, int themeId, string themeName, List<KeyInfo> keys, List<ContentInfo>? cells, string md5Tail)
    {
        (MapX, MapY, Id, ThemeId, ThemeName, Md5CodeTail8) = (mapX, mapY, id, themeId, themeName, md5Tail);
        gameController = new PlovanaService();
        gameController.Init(mapX, mapY, id, themeId, themeName, keys, cells);
    }

    /// <summary>A copy that shares no cell, word or list with this level.</summary>
    public LevelInfo Clone()
    {
        var copy = new LevelInfo { SortId = SortId };
        var cells = Maps.ConvertAll(cell => cell.Clone());
        copy.Init(MapX, MapY, Id, ThemeId, ThemeName, Keys.ConvertAll(key => key.Clone()), cells, Md5CodeTail8);
        return copy;
    }

    public bool TryUseKey(TileInfo[] tiles) => gameController.TryUseKey(tiles);

    public bool UseKey(TileInfo[] tiles) => gameController.UseKey(tiles);

    public List<ContentInfo[]> Hint() => gameController.Hint();

    public List<ContentInfo[]> SuperHint() => gameController.SuperHint();

    public void Shuffle(bool doAnalyze, float shuffleNoKeyRateMin, float shuffleNoKeyRateMax, int shuffleCount) =>
        gameController.Shuffle(doAnalyze, shuffleNoKeyRateMin, shuffleNoKeyRateMax, shuffleCount, keyCount: 0);
}
