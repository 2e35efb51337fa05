/*
 * Draws the picture that BusyBoard describes straight onto a surface's canvas: the background, the
 * lettered tiles, then the particles in a single atlas call. The constructor decodes, scales and
 * lays out what can be prepared, so DrawFrame only advances the clock, works out positions and
 * draws, refilling the same poses array. The canvas belongs to the caller's surface, which must
 * outlive this object and is not disposed here.
 */
using SkiaSharp;

namespace Zanth.Tools;

/// <summary>The <see cref="BusyBoard"/> in plain Skia calls, with everything prepared ahead: the floor for the engine.</summary>
sealed class BareBoard : IDisposable
{
    const float CornerRadius = 26;
    const int ChipPixels = 16;

    static readonly SKRect Face = new(-69, -70, 69, 60);
    /// <summary>
    /// As tall as the face but 10 units lower, so that drawn first it shows as a strip beneath it.
    /// </summary>
    static readonly SKRect Lip = new(-69, -60, 69, 70);

    readonly SKCanvas canvas;
    readonly float scale;
    readonly SKImage background;
    readonly SKImage chip = MakeChip();
    readonly SKTextBlob[] letters;
    readonly SKPaint face = new() { Color = Palette.Cream, IsAntialias = true };
    readonly SKPaint lip = new() { Color = Palette.LipOf(Palette.Cream), IsAntialias = true };
    readonly SKPaint ink = new() { Color = Palette.Ink, IsAntialias = true };
    readonly SKPaint plain = new();
    readonly SKRect[] cells = new SKRect[BusyBoard.Particles];
    readonly SKColor[] colors = new SKColor[BusyBoard.Particles];
    readonly Vector2[] homes = new Vector2[BusyBoard.Particles];
    readonly SKRotationScaleMatrix[] poses = new SKRotationScaleMatrix[BusyBoard.Particles];
    float time;

    public BareBoard(SKSurface surface)
    {
        canvas = surface.Canvas;
        var size = canvas.DeviceClipBounds.Size;
        // Pixels for each screen unit: 0.5 on a surface half as wide as the screen.
        scale = (float)size.Width / Screen.Width;

        using var full = SKBitmap.Decode(Repo.Data($"{BusyBoard.Background}.jpg"));
        using var fitted = full.Resize(size, Painter.Smooth);
        background = SKImage.FromBitmap(fitted);

        using var typeface = SKTypeface.FromFile(Repo.Data("Fonts", $"{Ui.TitleFont}.ttf"));
        using var font = new SKFont(typeface, 92) { Subpixel = true, BaselineSnap = false, Hinting = SKFontHinting.None };
        // Each blob starts half its width left of zero, which centres the letter on its tile.
        letters = [.. Enumerable.Range(0, BusyBoard.Tiles).Select(BusyBoard.LetterOf)
            .Select(letter => SKTextBlob.Create(letter, font, new SKPoint(-font.MeasureText(letter) / 2, 27))!)];

        // The fixed seed gives the particles the same homes on every run.
        var random = new Random(1);
        for (int i = 0; i < BusyBoard.Particles; i++)
        {
            cells[i] = chip.Info.Rect;
            colors[i] = i % 2 == 0 ? Palette.Alert : Palette.Cream;
            // Between 0.05 and 0.95 of the screen each way, already in pixels.
            homes[i] = (new Vector2(random.NextSingle(), random.NextSingle()) * 0.9f + new Vector2(0.05f)) * Screen.Size * scale;
        }
    }

    public void DrawFrame()
    {
        // A fixed step, so the picture depends on how many frames were drawn, not on how fast.
        time += 1 / 60f;
        canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
        for (int i = 0; i < BusyBoard.Tiles; i++)
            DrawTile(i);
        // The last tile's matrix is still set; the poses are in pixels and would be scaled and
        // moved again, as would the next frame's background.
        canvas.ResetMatrix();
        DrawParticles();
    }

    public void Dispose()
    {
        foreach (var owned in new IDisposable[] { background, chip, face, lip, ink, plain }.Concat(letters))
            owned.Dispose();
    }

    /// <summary>A white square in a clear margin, which gives it smooth edges.</summary>
    static SKImage MakeChip()
    {
        using var surface = SKSurface.Create(new SKImageInfo(ChipPixels + 2, ChipPixels + 2));
        using var white = new SKPaint { Color = SKColors.White };
        surface.Canvas.DrawRect(1, 1, ChipPixels, ChipPixels, white);
        return surface.Snapshot();
    }

    void DrawTile(int tile)
    {
        // The offset from the centre has its y negated, since y grows downwards on the canvas.
        var place = (Screen.Centre + BusyBoard.PlaceOf(tile, time) * new Vector2(1, -1)) * scale;
        float zoom = scale * BusyBoard.TileScale;
        // Replaces the matrix instead of adding to it, so no tile inherits the one before.
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(zoom, zoom, place.X, place.Y));
        canvas.DrawRoundRect(Lip, CornerRadius, CornerRadius, lip);
        canvas.DrawRoundRect(Face, CornerRadius, CornerRadius, face);
        canvas.DrawText(letters[tile], 0, 0, ink);
    }

    void DrawParticles()
    {
        // At a scale of 0.5 this is 24 * 0.5 / 16 = 0.75, which makes the 16-pixel square 12
        // pixels wide.
        float zoom = BusyBoard.ParticleSize * scale / ChipPixels;
        float middle = chip.Width / 2f;
        for (int i = 0; i < poses.Length; i++)
            poses[i] =
                SKRotationScaleMatrix.Create(zoom, time + i, homes[i].X + 15 * MathF.Sin(time + i), homes[i].Y, middle, middle);
        // Modulate multiplies the white chip by each particle's colour, so one image serves both
        // colours.
        canvas.DrawAtlas(chip, cells, poses, colors, SKBlendMode.Modulate, Painter.Smooth, plain);
    }
}
