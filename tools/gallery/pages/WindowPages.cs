using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The screen in windows of other shapes than its own, with the bands that fill them.</summary>
sealed class WindowPages : IGalleryPages
{
    const float Wide = 16f / 9;
    const float Tall = 2f / 5;

    public IEnumerable<GalleryPage> Pages() =>
        from shape in new[] { ("wide", Wide), ("tall", Tall) }
        from screen in new (string Name, Func<Studio, TestRuntime> Show)[]
        {
            ("home", studio => MenuPages.After(4, studio.Start(topLevel: 24))),
            ("calendar", studio => DailyPages.Calendar(studio, 26, [1, 2, 5])),
            ("board", studio => BoardPages.OnLevel(studio, level: 12)),
        }
        select new GalleryPage($"window-{shape.Item1}-{screen.Name}", screen.Show) { Window = shape.Item2 };
}
