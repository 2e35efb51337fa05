/*
 * Tests small widgets and effects one at a time on a bare TestApp, without the game's navigation.
 * Shown attaches an element to the stage and steps one frame, so that it has started before a test
 * acts on it. Time then moves by Step or Play, and results are read from the element's properties
 * or from the pixels of a Shot. Screen shape and safe area are set before the message or the
 * attachment that makes a widget read them.
 */
using SkiaSharp;
using static Zanth.Ui;

namespace Zanth.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AGroupFadesAfterItsDelayAndCallsBackOnce()
    {
        var (group, calls) = (Shown(Make<Group>()), 0);
        GameApp.Instance.Run(FadeEffect.fadeCanvasGroupWithDelay(group, false, delay: 1, duration: 1, 0.8f, true, () => calls++));
        app.Play(0.9);
        Assert.Equal(1, group.Alpha);
        app.Play(0.6);
        // The fade runs from 1 s to 2 s and starts at 0.8, so at 1.5 s half of it is left: 0.8 ×
        // 0.5 = 0.4. The tolerance allows for whole frames.
        Assert.Equal(0.4, group.Alpha, 0.03);
        app.Play(1);
        Assert.Equal((0, false, 1), (group.Alpha, group.Node.Active, calls));
    }

    /// <summary>
    /// -1 blinks without end, here once a second for 5 s, while 0 and other negative numbers do not
    /// blink.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 5)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void ASpriteBlinksAsOftenAsAsked(int times, int blinksInFiveSeconds)
    {
        var (image, blinks) = (Shown(Make<Image>()), 0);
        image.Run(FadeEffect.blinkSprite(image, times, 0.5f));
        for (int frame = 0; frame < 300; frame++)
        {
            app.Step();
            // Adds one for a frame at exactly zero, so the total is right only if a blink touches
            // zero in a single frame.
            blinks += image.Alpha == 0 ? 1 : 0;
        }
        Assert.Equal(blinksInFiveSeconds, blinks);
    }

    [Fact]
    public void TheComboBackdropIgnoresPlayWhileItFadesOut()
    {
        var effect = Shown(FullScreenAnimEffect.Build());
        var (layer, unlit) = (effect.layers[0], new Shot().Pixels);
        // A picture of one colour shows that the backdrop draws nothing before it is played.
        Assert.Single(unlit.Distinct());

        effect.Play();
        app.Play(2);
        Assert.Equal(layer.startColor, layer.Color);

        effect.Stop();
        app.Play(0.5);
        effect.Play();
        // 1.1 s after Stop the fade-out is over. Had the Play in between been heeded, the effect
        // would still be active.
        app.Play(0.6);
        Assert.Equal((false, false), (effect.isPlaying, effect.Node.Active));

        effect.Play();
        app.Play(1);
        Assert.NotEqual(unlit, new Shot().Pixels);
    }

    /// <summary>
    /// Each layer scrolls its own way at an eighth of a square a second, the first only up, the second up and right,
    /// the third down and left, each wrapped by a whole square; and each time it is played it starts from the same
    /// offsets, and so from the same picture.
    /// </summary>
    [Fact]
    public void TheComboBackdropScrollsEachLayerItsWayAndStartsAlikeEachTime()
    {
        var effect = Shown(FullScreenAnimEffect.Build());
        Vector2[] Offsets() => [.. effect.layers.Select(layer => layer.Offset)];
        Vector2[] Motifs() => [.. effect.layers.SelectMany(layer => layer.pattern.Node.Require<Emitter>().Particles.ToArray())
            .Select(motif => motif.Position)];

        effect.Play();
        // The third layer moves down and left, so it starts from 1 and counts down.
        Assert.Equal([new(0, 0), new(0, 0), new(1, 1)], Offsets());
        app.Step();
        var first = Motifs();
        app.Play(2);
        // 2 s at an eighth a second make 0.25, or 1 - 0.25 = 0.75 for the third layer; the single
        // step before adds about 0.002, within the tolerance.
        AssertNear([new(0, 0.25f), new(0.25f, 0.25f), new(0.75f, 0.75f)], Offsets());
        // Seven more seconds add 0.875: 0.25 + 0.875 = 1.125 wraps to 0.125, and 0.75 - 0.875 =
        // -0.125 wraps to 0.875.
        effect.DoTextureUVMove(7);
        AssertNear([new(0, 0.125f), new(0.125f, 0.125f), new(0.875f, 0.875f)], Offsets());
        Assert.NotEqual(first, Motifs());

        effect.Stop();
        app.Play(1.5);
        effect.Play();
        // One step after Play, as when the first positions were taken; another number of frames
        // would compare different moments.
        app.Step();
        Assert.Equal(first, Motifs());

        static void AssertNear(Vector2[] wanted, Vector2[] offsets) =>
            Assert.All(wanted.Zip(offsets), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.01f, $"{pair}"));
    }

    [Fact]
    public void ACountDownCallsBackOnEveryTickFromZeroOn()
    {
        var (text, calls) = (Label(), 0);
        Shown(text.Node.Add(new CountDownTime { text = text })).SetLeftTime(TimeSpan.FromSeconds(3), () => calls++);
        app.Play(1.5);
        Assert.Equal(("00:00:01", 0), (text.Value, calls));
        app.Play(3);
        // The callback repeats: none had come at 1.5 s, and by 4.5 s there are three, one for the
        // tick that reaches zero and one for each after it.
        Assert.Equal(3, calls);
    }

    /// <summary>
    /// The backing is 20 wider than its content, 100 + 20 = 120, but stops at 400 where 500 would
    /// need 520. Its height of 30 stays.
    /// </summary>
    [Theory]
    [InlineData(100, 120)]
    [InlineData(500, 400)]
    public void ABackingFitsItsContentUpToALimit(float content, float width)
    {
        var backing = Box().Sized(10, 30);
        Shown(Row(0, Box().Sized(content)).Having(new AdjustParent2Child { target = backing }));
        Assert.Equal(new(width, 30), backing.Size);
    }

    [Fact]
    public void ASubtreeFadeLeavesThePicturesOfABranchWithItsOwn()
    {
        var (own, apart, words) = (Coin(10), Coin(10), Label("a"));
        // The inner box carries a TweenAlphaChildren of its own. Even disabled, it keeps the
        // picture below it at 1, while the label in the same branch still fades.
        var root = Shown(Box().With(own, Box().Having(new TweenAlphaChildren { Enabled = false }).With(apart, words)));
        TweenAlphaChildren.Begin(root, 1, 0.2f);
        Tween2DPosition.Begin(root, 0, 30, 40);
        app.Play(1.1);
        Assert.Equal((0.2f, 1, 0.2f, new Vector2(30, 40)), (own.Alpha, apart.Alpha, words.Alpha, root.Position));
    }

    /// <summary>
    /// The reference shape is 1080 to 1920, or 0.5625. A screen of 2400 by 1080 has 0.45, and
    /// 0.5625 / 0.45 = 1.25; one of 1920 by 1350 has 0.703, and 0.703 / 0.5625 = 1.25.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 1, 1)]
    [InlineData(2400, 1080, 1.25, 1, 1.25)]
    [InlineData(1920, 1350, 1, 1.25, 1)]
    public void BackgroundsCoverOtherShapesOfScreen(float height, float width, double even, double stretchX, double stretchY)
    {
        var (scaled, stretched) = (Box().At(5, 5), Box());
        Shown(Box().With(scaled, stretched)
            .Having(new BgScaleItem { bgLayer = scaled }, new BgScaleItem2 { bgLayer = stretched }));

        GameApp.Instance.ScreenAspect = width / height;
        // The aspect has to be set first, because the widgets work out their scale when this
        // message arrives.
        MessageEventMgr.Send(GameEventType.Msg_SetBgScale);

        Assert.Equal(Vector2.Zero, scaled.Position);
        Assert.Equal(
            [even, stretchX, stretchY],
            new[] { scaled.Scale.X, stretched.Scale.X, stretched.Scale.Y }.Select(scale => Math.Round(scale, 3)));
    }

    [Fact]
    public void WithinTheSafeAreaABackgroundStillCoversTheScreen()
    {
        ScreenSafeArea.Insets = new Padding(Top: 100, Bottom: 40);
        var background = Layer("bg").Having(new BgScaleItemSimple());
        var hanging = Box().At(Anchor.Top).Having(new BgPositionItem());
        var area = Layer("area").With(background, hanging);
        Shown(area.Having(new ScreenSafeArea { container = area }));

        // Y counts upwards from the bottom: the area begins at the lower inset of 40 and ends at
        // 1920 - 100 = 1820.
        Assert.Equal((40, 1820), (area.ScreenBounds.Min.Y, area.ScreenBounds.Max.Y));
        Assert.Equal((Screen.Bounds, Screen.Height), (background.ScreenBounds, hanging.ScreenPosition.Y));
    }

    [Fact]
    public void RibbonsOverlapSlightly()
    {
        var ribbons = Shown(Layer("ribbons").With(Box(), Box(), Box(), Box()).Having(new RibbonBG())).Children;
        // Four ribbons take a quarter of the width each, widened by 0.001 on both sides, so
        // neighbours share 0.002 and no gap can show between them.
        Assert.Equal(
            [(-0.001, 0.251), (0.249, 0.501), (0.499, 0.751), (0.749, 1.001)],
            ribbons.Select(ribbon => (Math.Round(ribbon.AnchorMin.X, 4), Math.Round(ribbon.AnchorMax.X, 4))));
    }

    /// <summary>
    /// The lip shows below the face, less of it while the face is pressed down onto it, and nowhere beside the face: the
    /// face hides it above its lower corners, where it is left out.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(32, false)]
    public void ASlabShowsItsLipBelowItsFaceAlone(float sink, bool showsLipBelow)
    {
        var (face, lip) = (new Color(1, 0.5f, 0.5f), new Color(0.7f, 0.25f, 0.25f));
        var slab = new Slab { Color = face, LipColor = lip, CornerRadius = 40, Depth = 40, Sink = sink };
        Shown(Box().Sized(400, 400).Having(slab));

        var shot = new Shot();
        Assert.Equal((SKColor)face, shot.At(0, 0));
        // The box reaches down to -200. With a depth of 40 the face ends near -160, so -182 is
        // lip; sunk by 32 it ends near -192, so -182 is face and -198 is still lip.
        Assert.Equal((SKColor)(showsLipBelow ? lip : face), shot.At(0, -182));
        Assert.Equal((SKColor)lip, shot.At(0, -198));
        Assert.Equal(SKColors.Black, shot.At(206, 0));
        Assert.Equal(SKColors.Black, shot.At(0, -206));
    }

    T Shown<T>(T element) where T : IElement
    {
        app.Stage.Attach(element.Node);
        app.Step();
        return element;
    }
}
