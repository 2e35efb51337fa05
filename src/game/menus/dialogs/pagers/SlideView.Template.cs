namespace Zanth;

public sealed partial class SlideView
{
    /// <summary>Pages of one size, above a row with their dots between the buttons "Btn_Left" and "Btn_Right".</summary>
    public static IElement Build(IReadOnlyList<Node> pages, out SlideView view)
    {
        const float Spacing = 48;
        var size = pages[0].Size;
        view = Make<SlideView>("pages").Sized(size.X, size.Y).Having(new Mask());
        view.items = [.. pages];
        view.layout = Box("row").Add(new RowLayout { Spacing = Spacing, Align = Anchor.Left })
            .Sized(size.X, size.Y).Pinned(Anchor.Left).With(pages);

        // The wheel is off, as it would leave the view between two pages.
        view.scrollRect = view.With(view.layout).Node.Add(new ScrollView
        {
            Content = view.layout.Node,
            ScrollsX = true,
            ScrollsY = false,
            Springs = false,
            HasInertia = false,
            WheelStep = 0,
        });

        (view.pointEmpty, view.pointSelect) = (Sprites.Get("help/dot"), Sprites.Get("help/dot_current"));
        view.pagePoints = [.. pages.Select(_ => Picture("help/dot").InAccent())];
        return Column(Gap / 2, view, Box("paging").Sized(size.X, 116).With(
            view.leftBtn = Buttons.Round("Btn_Left", Icons.Back).Pinned(Anchor.Left),
            Row(12, view.pagePoints),
            view.rightBtn = Buttons.Round("Btn_Right", Icons.Forward).Pinned(Anchor.Right)));
    }
}
