using System.Runtime.CompilerServices;
using SkiaSharp;
using static SkiaSharp.SKColors;

namespace Zanth.Tests;

public sealed class DrawingTests : EngineTest
{
    static readonly Color PureRed = new(1, 0, 0);
    static readonly Color PureBlue = new(0, 0, 1);

    [Fact]
    public void Later_nodes_cover_earlier_ones_unless_sorting_lifts_them()
    {
        var first = Square(Color.White, 400).With(Square(PureRed, 200));
        Square(PureBlue, 100);
        var shot = new Shot();
        Assert.Equal([Blue, Red, White], [shot.At(0, 0), shot.At(80, 0), shot.At(180, 0)]);
        first.Node.Add(new Sorting { Order = 1 });
        Assert.Equal(Red, new Shot().At(0, 0));
    }

    /// <summary>
    /// Nodes are drawn by their sorting's order, and in the order of the tree where that is the same, whether the tree
    /// has a few orders or more than the few that are gathered in passes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 2, 1, 0, 1 })]
    [InlineData(new[] { 5, -3, 9, 0, 7, 1, 8, 2, 6, 3, 4, -1 })]
    public void Nodes_are_drawn_by_their_order_and_then_by_the_tree(int[] orders)
    {
        // Each is smaller than the one drawn before it, so that every one shows a ring of its own when all are in order.
        var drawn = orders.Select((order, at) => (order, at)).OrderBy(node => node.order).ThenBy(node => node.at)
            .Select(node => node.at).ToList();
        var colours = orders.Select((_, at) => at / (float)orders.Length)
            .Select(part => new Color(part, 0.5f, 1 - part)).ToArray();
        for (int at = 0; at < orders.Length; at++)
            Square(colours[at], 40 * (orders.Length - drawn.IndexOf(at))).Node.Add(new Sorting { Order = orders[at] });

        var shot = new Shot();
        var seen = drawn.Select((_, place) => shot.At(20 * (orders.Length - place) - 10, 0));
        Assert.Equal(drawn.Select(at => (SKColor)colours[at]), seen);
    }

    /// <summary>A sorted node drawn once and then destroyed is not kept alive by what the drawing gathered.</summary>
    [Fact]
    public void Sorted_nodes_that_are_gone_are_not_kept_by_the_drawing()
    {
        var gone = SortedAndGone();
        Run.Step(2);
        _ = new Shot();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference SortedAndGone()
    {
        var lifted = Square(PureRed, 100);
        lifted.Node.Add(new Sorting { Order = 1 });
        Square(PureBlue, 200);
        _ = new Shot();
        lifted.Node.DestroyNow();
        return new WeakReference(lifted);
    }

    [Theory]
    [InlineData(false, 64)]
    [InlineData(true, 128)]
    public void The_opacities_of_groups_multiply(bool ignoresParents, int grey)
    {
        Node.Spawn("outer").Having(new Group { Alpha = 0.5f })
            .With(Square(Color.White, 100).Having(new Group { Alpha = 0.5f, IgnoresParents = ignoresParents }));
        Assert.InRange(new Shot().At(0, 0).Red, grey - 1, grey + 1);
    }

    [Fact]
    public void Masks_nest_and_invert_and_end_with_their_subtree()
    {
        var hole = new Node().Sized(100).Having(new Mask { Inverted = true }).With(Square(PureRed, 900));
        Node.Spawn("window").Sized(400).Having(new Mask { CornerRadius = Shape.Round }).With(hole);
        Square(PureBlue, 40).At(400, 0);
        var shot = new Shot();
        Assert.Equal([Black, Red, Black, Blue], [shot.At(0, 0), shot.At(180, 0), shot.At(180, 180), shot.At(400, 0)]);
    }

    [Theory]
    [InlineData(ImageFill.FromLeft, -150, 150)]
    [InlineData(ImageFill.FromBottom, 150, -150)]
    [InlineData(ImageFill.Clockwise, 150, 150)]
    public void A_quarter_fill_shows_its_own_corner_only(ImageFill fill, float x, float y)
    {
        Square(PureRed, 400).Set(image => (image.Fill, image.FillAmount) = (fill, 0.25f));
        var shot = new Shot();
        Assert.Equal([Red, Black, Black], [shot.At(x, y), shot.At(-x, -y), shot.At(-x / 10, -y / 10)]);
    }

    [Fact]
    public void A_sprite_stands_upright_takes_its_tint_and_keeps_its_margin_when_sliced()
    {
        var image = Square(new Color(1, 1, 0), 800).Set(image => image.Sprite = Sprite.FromFile("flag", Flag()));
        var shot = new Shot();
        Assert.Equal([Red, Red, Yellow], [shot.At(0, 380), shot.At(0, 300), shot.At(0, -300)]);
        image.Slice = 60;
        shot = new Shot();
        Assert.Equal([Red, Yellow], [shot.At(0, 380), shot.At(0, 300)]);
    }

    [Fact]
    public void A_capture_can_leave_a_subtree_out_and_blurs_without_darkening_the_edges()
    {
        Square(Color.White, 2000).With(Square(PureRed, 400));
        var veil = Square(PureBlue, 2000);
        using var capture = Renderer.Current.Capture(135, 240, blur: new(40), without: veil.Node);
        veil.Coloured(Color.White).Stretched().Sprite = capture;

        var shot = new Shot();
        Assert.Equal([Red, White], [shot.At(0, 0), shot.At(-538, 958)]);
        Assert.InRange(shot.At(200, 0).Green, 100, 155);
        Assert.InRange(shot.At(240, 0).Green, 190, 235);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(120)]
    public void A_garbled_picture_logs_one_error_and_the_frame_goes_on(int bytesLeft)
    {
        Square(Color.White, 100).At(300, 0).Sprite = Sprite.FromFile("torn", Flag()[..bytesLeft]);
        Square(PureBlue, 100);
        Assert.Equal([Blue, Blue], [new Shot().At(0, 0), new Shot().At(0, 0)]);
        Assert.Equal(1, Run.ExpectError("\"torn\" is garbled"));
    }

    [Fact]
    public void A_picture_that_can_read_its_file_again_reads_it_for_each_new_size_and_tells_when_it_is_gone()
    {
        byte[]? file = Flag();
        var flag = Sprite.FromFile("flag", () => file)!;
        Assert.Equal(Red, TopLeft(flag.Pixels(new Vector2(0.5f))!));

        file = Flag(top: Blue);
        Assert.Equal(Blue, TopLeft(flag.Pixels(new Vector2(0.25f))!));
        file = null;
        Assert.Null(flag.Pixels(new Vector2(0.5f)));
        Assert.Equal(1, Run.ExpectError("\"flag\" is garbled"));
    }

    static SKColor TopLeft(SKImage pixels)
    {
        using var peek = pixels.PeekPixels();
        return peek.GetPixelColor(0, 0);
    }

    /// <summary>
    /// A rounded shape is drawn a tile at a time, but from stamps kept where it stands: a round button or a pill whole, a
    /// large card by its corners, with its straight parts as the rectangles that they are. So each comes out as Skia draws
    /// the whole shape in one, whose smoothing a tile's cut would change by up to 40 levels: a round one within a few
    /// levels, a card's corner within the same 40 or so. A small card is left to Skia, tile by tile. Any of them placed a
    /// pixel off would differ by far more.
    /// </summary>
    [Theory]
    [InlineData(700, 540, 90, -37, 61, false, 64)]
    [InlineData(150, 150, 30, 211, 3, true, 8)]
    [InlineData(123, 123, Shape.Round, 251, 203.5f, false, 8)]
    [InlineData(331, 87, Shape.Round, -129.5f, -7, false, 8)]
    [InlineData(331, 87, Shape.Round, 3, 514.5f, false, 8)]
    public void A_rounded_shape_keeps_its_corners_in_every_tile(
        float width, float height, float radius, float x, float y, bool isSkiaTiled, int most)
    {
        var at = new Vector2(x, y);
        Node.Spawn("card").Sized(width, height).Add(new Shape { Color = Color.White, CornerRadius = radius }).Node.Position = at;
        using var drawn = SKBitmap.FromImage(Renderer.Current.Screenshot(Screen.Width / 2, Screen.Height / 2));

        using var expected = new SKBitmap(drawn.Info);
        using (var canvas = new SKCanvas(expected))
        using (var paint = new SKPaint { IsAntialias = true, Color = White })
        {
            canvas.Clear(Black);
            var rect = SKRect.Create(drawn.Width / 2f + (at.X - width / 2) / 2, drawn.Height / 2f - (at.Y + height / 2) / 2,
                width / 2, height / 2);
            float corner = Math.Min(radius, Math.Min(width, height) / 2) / 2;
            int side = isSkiaTiled ? Damage.TileSide : Math.Max(drawn.Width, drawn.Height);
            for (int top = 0; top < drawn.Height; top += side)
            {
                for (int left = 0; left < drawn.Width; left += side)
                {
                    canvas.Save();
                    canvas.ClipRect(SKRect.Create(left, top, side, side));
                    canvas.DrawRoundRect(rect, corner, corner, paint);
                    canvas.Restore();
                }
            }
        }
        int worst = drawn.Pixels.Zip(expected.Pixels, (a, b) => Math.Abs(a.Red - b.Red)).Max();
        Assert.InRange(worst, 0, most);
        Assert.Contains(drawn.Pixels, pixel => pixel.Red is > 0 and < 255);
    }

    /// <summary>An outline thicker than its shape is narrow covers the shape, and draws nothing beyond it.</summary>
    [Theory]
    [InlineData(400, 8, 20)]
    [InlineData(8, 400, 30)]
    [InlineData(40, 40, 90)]
    public void An_outline_thicker_than_its_shape_draws_only_within_it(float width, float height, float outline)
    {
        Node.Spawn("bar").Sized(width, height).Add(new Shape { Color = PureRed, Outline = outline, CornerRadius = 4 });
        var shot = new Shot();
        var ink = shot.Ink();
        Assert.Equal(Red, shot.At(0, 0));
        // A pixel of the shot is four canvas units, and may be tinted where an edge crosses it.
        Assert.InRange(ink.Width, 0, width + 4);
        Assert.InRange(ink.Height, 0, height + 4);
    }

    static Image Square(Color color, float side) => Node.Spawn("square").Sized(side).Add(new Image { Color = color });

    /// <summary>A white PNG, 200 wide and high, whose top quarter is red or the colour given.</summary>
    static byte[] Flag(SKColor? top = null)
    {
        using var bitmap = new SKBitmap(200, 200);
        bitmap.Erase(White);
        bitmap.Erase(top ?? Red, new SKRectI(0, 0, 200, 50));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
