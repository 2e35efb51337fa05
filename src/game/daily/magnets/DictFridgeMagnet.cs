namespace Zanth;

/// <summary>A row of the table "dict_puzzle_magnet": the sprites of a magnet once it is won, and before.</summary>
public sealed class DictFridgeMagnet
{
    public string id = "";
    public string resLight = "";
    public string resDark = "";
}

public sealed class DictAllFridgeManget : DictAll<DictFridgeMagnet>;
