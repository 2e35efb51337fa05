namespace Zanth;

/// <summary>A row of the table "dict_board": a chapter of the level map.</summary>
public sealed class DictBoard
{
    public int id;

    /// <summary>The text key of its title.</summary>
    public string name = "";
    public string res = "";
    public string bgm = "";
    public int magnetId;
}
