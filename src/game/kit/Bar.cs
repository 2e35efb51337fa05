namespace Zanth;

/// <summary>A progress bar with round ends. Its colour is that of the filled share.</summary>
public sealed class Bar : Graphic
{
    public float Amount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); }

    public Color Track { get; set => SetLook(ref field, value); } = Palette.Sand;

    protected override void Draw(Painter painter)
    {
        var rect = painter.Rect;
        painter.RoundRect(rect, Shape.Round, Track.Faded(Alpha));
        if (Amount > 0)
            painter.RoundRect(rect with { Right = rect.Left + Math.Max(rect.Width * Amount, rect.Height) }, Shape.Round, Color);
    }
}
