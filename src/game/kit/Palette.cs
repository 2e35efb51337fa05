namespace Zanth;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x33294D);
    public static readonly Color Soft = Color.Hex(0x7C7196);
    public static readonly Color Cream = Color.Hex(0xFFF9EC);
    public static readonly Color Sand = Color.Hex(0xF3E8D0);
    public static readonly Color Lip = Color.Hex(0xE3CFA8);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color DarkGold = Color.Hex(0xE0920F);
    public static readonly Color PaleGold = Color.Hex(0xFFE9A8);
    public static readonly Color Go = Color.Hex(0x2FB36B);
    public static readonly Color Alert = Color.Hex(0xF0525B);
    public static readonly Color Purple = Color.Hex(0x8358E0);
    public static readonly Color Green = Color.Hex(0x1FA876);
    public static readonly Color Blue = Color.Hex(0x2F86E8);
    public static readonly Color Orange = Color.Hex(0xEE7330);

    /// <summary>The four colour themes, in the order of their numbers.</summary>
    public static readonly IReadOnlyList<Color> Accents = [Purple, Green, Blue, Orange];

    /// <summary>What a control that cannot be used fades towards.</summary>
    public static readonly Color Disabled = Color.Hex(0xC4BDCE);

    /// <summary>The see-through backing of counters and captions on a landscape.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.42f);

    public static readonly Color Veil = Color.Hex(0x27184F).WithAlpha(0.7f);
    public static readonly Color Shadow = Ink.WithAlpha(0.16f);

    static readonly Dictionary<Color, Color> Lips = new()
    {
        [Cream] = Lip,
        [Sand] = Lip,
        [Color.White] = Lip,
        [Gold] = DarkGold,
        [PaleGold] = Gold,
        [Go] = Color.Hex(0x1E8A4F),
        [Alert] = Color.Hex(0xB93340),
        [Purple] = Color.Hex(0x5B36B0),
        [Green] = Color.Hex(0x137A55),
        [Blue] = Color.Hex(0x1B5CB3),
        [Orange] = Color.Hex(0xBC4C16),
    };

    /// <summary>The darker shade that lies under a face of this colour.</summary>
    public static Color LipOf(Color face) =>
        Lips.TryGetValue(face.WithAlpha(1), out var lip) ? lip.WithAlpha(face.A) : face * new Color(0.78f, 0.75f, 0.78f);
}
