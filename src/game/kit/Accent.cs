namespace Zanth;

/// <summary>The accent colour of the place where the player is. Plates, round buttons and pressed tiles wear it.</summary>
public sealed class Accent
{
    Color main = Palette.Purple;

    public static Color Main
    {
        get => Runtime.Current.Single<Accent>().main;
        set
        {
            Runtime.Current.Single<Accent>().main = value;
            foreach (var themed in Runtime.Current.Stage.AllBelow<Themed>())
                themed.Apply();
        }
    }

    /// <summary>The accent's darker shade, for icons and words on cream.</summary>
    public static Color Deep => Palette.LipOf(Main);
}

/// <summary>Keeps its node's graphic in the theme's colour.</summary>
public sealed class Themed : Component
{
    public bool isDeep;

    public void Apply()
    {
        var graphic = Node.Require<Graphic>();
        graphic.Color = (isDeep ? Accent.Deep : Accent.Main).WithAlpha(graphic.Alpha);
    }

    protected override void OnSwitchedOn() => Apply();
}

public static class Accenting
{
    public static T InAccent<T>(this T graphic) where T : Graphic => graphic.Having(new Themed());

    public static T InDeepAccent<T>(this T graphic) where T : Graphic => graphic.Having(new Themed { isDeep = true });
}
