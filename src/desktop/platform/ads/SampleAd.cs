namespace Zanth.Desktop;

/// <summary>An ad for a business that does not exist.</summary>
public sealed record SampleAd(string Id, Color Top, Color Bottom)
{
    public static IReadOnlyList<SampleAd> All { get; } =
    [
        new("snail", Color.Hex(0x1B8F7A), Color.Hex(0x0F5A55)),
        new("hedgehog", Color.Hex(0xE8693A), Color.Hex(0xA8383F)),
        new("owl", Color.Hex(0x5B43B8), Color.Hex(0x2C2266)),
    ];

    public string Sprite => $"ads/{Id}";

    public string Brand => Tr($"sample_ad_{Id}_brand");

    public string Slogan => Tr($"sample_ad_{Id}_slogan");

    /// <summary>The mark that tells the player that this is no real ad.</summary>
    public static Node Mark(float size) => Row(0, Label(Tr("sample_ad"), size).Coloured(Color.White))
        .Set(row => row.Padding = new Padding(Left: size * 0.7f, Top: size * 0.3f, Right: size * 0.7f, Bottom: size * 0.3f))
        .Having(new Shape { Color = Palette.Smoke, CornerRadius = Shape.Round })
        .Node;
}
