namespace Zanth;

/// <summary>One line of the settings: its picture, struck through while it is off, its name and its switch.</summary>
public sealed class SettingRow : Component
{
    public Toggle toggle = null!;
    public Node onPicture = null!;
    public Node offPicture = null!;

    /// <param name="name">Names the switch, and the text "settings_" + name.</param>
    public static SettingRow Build(string name, string icon, Action<bool> onChange)
    {
        var row = Make<SettingRow>().Sized(Dialog.ContentWidth, 136)
            .Having(new Shape { Color = Palette.Sand.WithAlpha(0.6f), CornerRadius = 40 });
        var strike = Pill(Palette.Disabled).Sized(20, 84).Turned(45).With(Pill(Color.White).Sized(8, 76));
        return row.With(
            row.onPicture = Disc(Palette.Purple, 96).InAccent().At(Anchor.Left, 72).With(Icon(icon, 60)).Node,
            row.offPicture = Disc(Palette.Disabled, 96).At(Anchor.Left, 72).With(Icon(icon, 60), strike).Node,
            Label(Tr($"settings_{name}"), 50).Within(400, 80).Aligned(Anchor.Left).Pinned(Anchor.Left, 148),
            row.toggle = Switch.Build($"{name}Switch").Pinned(Anchor.Right, -20).Set(toggle => toggle.Changed += onChange));
    }

    public void Show(bool isOn)
    {
        toggle.Show(isOn);
        (onPicture.Active, offPicture.Active) = (isOn, !isOn);
    }
}
