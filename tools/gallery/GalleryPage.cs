using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The pages of one corner of the game. Every implementation is found by itself.</summary>
interface IGalleryPages
{
    IEnumerable<GalleryPage> Pages();
}

/// <summary>
/// One picture of the gallery: <paramref name="Show"/> starts a game and plays it until the view stands on the screen.
/// </summary>
sealed record GalleryPage(string Name, Func<Studio, TestRuntime> Show)
{
    /// <summary>
    /// Above 1, the page is a strip of that many frames, <see cref="Interval"/> seconds apart, and is not inspected.
    /// </summary>
    public int Frames { get; init; } = 1;

    public double Interval { get; init; } = 0.1;

    /// <summary>
    /// When set, the page shows the screen in a window of this width to height, with the bands that the window draws
    /// beside it.
    /// </summary>
    public float? Window { get; init; }

    /// <summary>The view covers controls on purpose, as a tutorial's mask does.</summary>
    public bool CoversControls { get; init; }

    /// <summary>The names of texts that the view leaves empty on purpose.</summary>
    public string[] BlankTexts { get; init; } = [];
}
