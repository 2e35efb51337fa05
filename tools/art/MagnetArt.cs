/*
 * Renders a magnet once, centred on a square, and derives both outputs from that image. The
 * sticker is built in layers: a white shape grown from the body's outline, the shadow which that
 * shape casts, and the body on top. The silhouette is the body's shape filled with one colour.
 * Lengths are written in drawing units and multiplied by Scale, so the square is 320 pixels wide.
 */
using SkiaSharp;

namespace Zanth.Tools;

/// <summary>A magnet becomes a sticker with a white edge and a shadow, and the silhouette shown until it is won.</summary>
sealed class MagnetArt : IArtKind
{
    const float Scale = SpriteArt.PixelsPerUnit;
    const float Side = 160 * Scale;
    const float EdgeWidth = 6.5f * Scale;
    const float GapRadius = 2.5f * Scale;
    const float ShadowDrop = 3.5f * Scale;
    const float ShadowBlur = 1.5f * Scale;
    const int EdgeStamps = 48;

    static readonly SKSize Size = new(Side, Side);
    static readonly SKColor ShadowColor = SKColor.Parse("#4033294D");
    static readonly SKColor SilhouetteColor = SKColor.Parse("#D6CBC0");

    public string Folder => Repo.Art("magnets");

    public IEnumerable<Picture> Make(SvgDrawing drawing)
    {
        // At least three parts are needed, but only the first two go into the file name, so
        // sources that share month and number would write to the same files.
        if (drawing.Name.Split('_') is not [var month, var number, _, ..])
            throw new InvalidDataException("A magnet is named MONTH_NUMBER_name, such as 01_1_snowman.");
        string stem = Repo.Data("Sprites", "PackThumb", "magnet_thumb_set_1", $"magnet_{month}_{number}");

        // A drawing of 120 by 140 units covers 240 by 280 pixels and is shifted by 40 and 20.
        var centred = new SKPoint((Side - drawing.Size.Width * Scale) / 2, (Side - drawing.Size.Height * Scale) / 2);
        using var body = Picture.Render(Size, canvas => drawing.Draw(canvas, Scale, centred));
        return
        [
            Picture.Paint(stem + ".png", Size, canvas => DrawSticker(canvas, body)),
            Picture.Paint(stem + "_dark.png", Size, canvas => DrawFlat(canvas, body, SilhouetteColor, [SKPoint.Empty])),
        ];
    }

    static void DrawSticker(SKCanvas canvas, SKImage body)
    {
        using var edge = Picture.Render(Size, layer => DrawEdge(layer, body));
        using var shadow = SKImageFilter.CreateDropShadow(0, ShadowDrop, ShadowBlur, ShadowBlur, ShadowColor);
        using var paint = new SKPaint { ImageFilter = shadow };
        // The filter is on the edge alone, so the body throws no shadow onto its own white border.
        canvas.DrawImage(edge, 0, 0, SKSamplingOptions.Default, paint);
        canvas.DrawImage(body, 0, 0, SKSamplingOptions.Default);
    }

    // Stamping the shape around a circle keeps the edge round, where a dilate filter would square it.
    // It grows too far and shrinks back, which closes the pinholes between neighbouring limbs.
    static void DrawEdge(SKCanvas canvas, SKImage body)
    {
        // The outer ring reaches 18 pixels, and shrinking by 5 leaves the 13 of EdgeWidth. The
        // inner ring fills the space that the outer stamps of a thin shape would leave open.
        SKPoint[] stamps = [.. Ring(EdgeWidth + GapRadius), .. Ring(EdgeWidth / 2)];
        using var grown = Picture.Render(Size, layer => DrawFlat(layer, body, SKColors.White, stamps));
        // DstIn keeps what is already there only where the new image covers it. Starting from
        // solid white, the shifted draws leave just the area common to them all, which is the
        // grown shape shrunk by GapRadius.
        using var keepOverlap = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.Clear(SKColors.White);
        canvas.DrawImage(grown, 0, 0, SKSamplingOptions.Default, keepOverlap);
        foreach (var offset in Ring(GapRadius))
            canvas.DrawImage(grown, offset.X, offset.Y, new SKSamplingOptions(SKFilterMode.Linear), keepOverlap);
    }

    static void DrawFlat(SKCanvas canvas, SKImage shape, SKColor color, SKPoint[] offsets)
    {
        // SrcIn takes the colour from here and the transparency from the shape, so soft edges stay
        // soft.
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint };
        foreach (var offset in offsets)
            canvas.DrawImage(shape, offset.X, offset.Y, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    static IEnumerable<SKPoint> Ring(float radius) => Enumerable.Range(0, EdgeStamps)
        .Select(step => MathF.SinCos(step * MathF.Tau / EdgeStamps))
        .Select(turn => new SKPoint(turn.Cos * radius, turn.Sin * radius));
}
