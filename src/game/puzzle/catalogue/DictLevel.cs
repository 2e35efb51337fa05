namespace Zanth;

/// <summary>A row of the table "dict_level".</summary>
public sealed class DictLevel
{
    public int id;
    public string name = "";
    public string res = "";
    public int packId;

    /// <summary>How many cells carry a coin when the level is played as the top level.</summary>
    public int reward;
}
