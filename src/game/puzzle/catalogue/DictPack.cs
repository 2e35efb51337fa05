namespace Zanth;

public enum ColorThemeType { None, Purple, Green, Blue, Orange }

public enum WeatherType { None, SunShine, Rainy, Snowy }

/// <summary>A row of the table "dict_pack": a run of levels with one landscape.</summary>
public sealed class DictPack
{
    public int id;
    public int boardId;
    public string name = "";
    public string res = "";

    /// <summary>The coins of the pack reward.</summary>
    public int reward;
    public ColorThemeType colorTheme;
    public WeatherType weather;

    /// <summary>The background picture of its levels.</summary>
    public string bg = "";

    /// <summary>Its picture on the level map.</summary>
    public string icon = "";
}
