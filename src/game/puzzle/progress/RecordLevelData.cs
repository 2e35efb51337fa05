namespace Zanth;

/// <summary>The saved progress through the main sequence. The field names are the keys of its file.</summary>
public sealed class RecordLevelData
{
    public int curLevel = GameConst.LevelID_FirstLevel;

    /// <summary>The lowest level not yet passed; one beyond the catalogue once the game is finished.</summary>
    public int topLevel = GameConst.LevelID_FirstLevel;

    /// <summary>The top level has been entered since it became the top level.</summary>
    public bool isTopLevelLoaded;
    public RecordTopLevelData topLevelData = new();

    /// <summary>The replay slot.</summary>
    public RecordTopLevelData currentLevelData = new();
}
