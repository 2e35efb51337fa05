namespace Zanth;

/// <summary>A window on content that may be taller than it. A bar beside it shows while there is more to see.</summary>
public static class Scroller
{
    /// <summary>The room at the right that the content leaves to the bar.</summary>
    public const float BarRoom = 28;

    const float BarWidth = 12;

    public static ScrollView Build(IElement content, float width, float height)
    {
        var handle = Pill(Palette.Lip).Stretched();
        var bar = Make<ScrollBar>().Sized(BarWidth, height).Pinned(Anchor.Right).With(handle);
        (bar.Handle, bar.HidesWhenUnneeded) = (handle.Node, true);
        return Box("scroller").Sized(width, height)
            .With(Layer("viewport").Having(new Mask()).With(content.Pinned(Anchor.TopLeft)), bar)
            .Add(new ScrollView { Content = content.Node, BarY = bar, Springs = false });
    }
}
