using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Zanth.Tools;

/// <summary>Sets SVG text in the game's own fonts, so that a picture never depends on what a machine has installed.</summary>
sealed class ArtFonts : ITypefaceProvider
{
    public static SKTypeface Fredoka { get; } = SKTypeface.FromFile(Repo.Data("Fonts", "Fredoka-SemiBold.ttf"));

    public static SKTypeface Nunito { get; } = SKTypeface.FromFile(Repo.Data("Fonts", "Nunito-Bold.ttf"));

    public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        family.Contains("Nunito", StringComparison.OrdinalIgnoreCase) ? Nunito : Fredoka;
}
