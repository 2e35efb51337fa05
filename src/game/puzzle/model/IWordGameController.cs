namespace Moxlen.Word;

/// <summary>
/// Owns the board of one level. A placement is an array of cells that spells a word, first letter first.
/// A shuffle may replace the board and its words, so read them anew after one.
/// </summary>
public interface IWordGameController
{
    /// <summary>The live list of all words, found and hidden ones included.</summary>
    List<KeyInfo> Keys { get; }

    /// <summary>A new list of the words still to find.</summary>
    List<KeyInfo> UnusedKeys { get; }

    MapInfo CurrentMapInfo { get; }

    /// <summary>Builds the board. The two lists are taken over, not copied.</summary>
    void Init(int mapX, int mapY, int id, int themeId, string themeName, List<KeyInfo> keys, List<ContentInfo>? cells);

    /// <summary>
    /// Lays the words still to find anew: those among the first <paramref name="keyCount"/>, or all for 0. With analysis, a
    /// layout whose death rate is out of range is retried up to <paramref name="shuffleCount"/> times.
    /// </summary>
    void Shuffle(bool doAnalyze, float shuffleNoKeyRateMin, float shuffleNoKeyRateMax, int shuffleCount, int keyCount);

    /// <summary>Removes the word that the tiles spell and lets the board settle. False when they spell none.</summary>
    bool UseKey(TileInfo[] tiles);

    /// <summary>Whether the letters on the tiles spell a word still to find, whichever word their cells were laid for.</summary>
    bool TryUseKey(TileInfo[] tiles);

    /// <summary>The placements of <see cref="Hint"/> after which the level can still be won.</summary>
    List<ContentInfo[]> SuperHint();

    /// <summary>
    /// Every placement of a word still to find, the one to hint first. Empty when the board is stuck or cleared.
    /// </summary>
    List<ContentInfo[]> Hint();
}
