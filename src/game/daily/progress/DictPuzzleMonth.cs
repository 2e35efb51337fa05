namespace Zanth;

/// <summary>A row of the table "dict_puzzle_month". Its id is 2019MM for odd years and 2020MM for even ones.</summary>
public sealed class DictPuzzleMonth
{
    public string id = "";
    public string bg = "";
    public ColorThemeType colorTheme;
    public WeatherType weather;
    public string bgm = "";
}

public sealed class DictAllPuzzleMonth : DictAll<DictPuzzleMonth>;
