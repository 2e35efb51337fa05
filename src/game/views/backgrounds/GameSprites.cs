namespace Zanth;

/// <summary>The sprites and colours of one colour theme.</summary>
public sealed record ColorThemeSprite(Sprite? charButtonHint, Sprite? btnCircleBg, Color colorValue, Color contrastColorValue);

/// <summary>The table of the colour themes. A theme without a row logs an error and gets the first.</summary>
public sealed class GameSprites : Singleton<GameSprites>
{
    readonly ColorThemeSprite[] colorThemeArray =
    [
        Theme("purple", Palette.Purple),
        Theme("green", Palette.Green),
        Theme("blue", Palette.Blue),
        Theme("orange", Palette.Orange),
    ];

    /// <summary>The coloured disc of a round button.</summary>
    public Sprite? GetBtnCircleBg(ColorThemeType type) => RowOf(type).btnCircleBg;

    /// <summary>A whole hinted tile without its letter: the theme's colour with an inner frame.</summary>
    public Sprite? GetCharButtonHint(ColorThemeType type) => RowOf(type).charButtonHint;

    public Color GetColorThemeColor(ColorThemeType type) => RowOf(type).colorValue;

    /// <summary>The darker shade, which can be read on cream.</summary>
    public Color GetColorThemeContrastColor(ColorThemeType type) => RowOf(type).contrastColorValue;

    static ColorThemeSprite Theme(string name, Color color) =>
        new(Sprites.Get($"themes/hint_{name}"), Sprites.Get($"themes/circle_{name}"), color, Palette.LipOf(color));

    ColorThemeSprite RowOf(ColorThemeType type)
    {
        if (colorThemeArray.ElementAtOrDefault((int)type - 1) is { } row)
            return row;
        Debugger.LogDError($"type is not right: {type}");
        return colorThemeArray[0];
    }
}
