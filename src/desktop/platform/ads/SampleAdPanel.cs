using System.Globalization;

namespace Zanth.Desktop;

/// <summary>A video or an interstitial. It covers the whole game and takes all input; Escape closes it.</summary>
public sealed class SampleAdPanel : Component, IKeyboardHandler
{
    public const string CloseButton = "btn_CloseAd";
    public const string ClaimButton = "btn_ClaimReward";
    public const int VideoSeconds = 5;

    /// <summary>The picture sways to one side and back in this time.</summary>
    const float RockSeconds = 3;

    /// <summary>Above everything that the game draws.</summary>
    public const int Order = 1_000_000;

    const float FooterY = 250;

    /// <summary>
    /// The cover under the colours reaches past the screen's edges: a solid is trusted only a pixel within its own edge,
    /// and so the panel says that it hides all of the game, whose weather then draws nothing beneath it.
    /// </summary>
    const float CoverReach = 8;

    Action<bool>? closed;
    bool isWatched;

    /// <param name="closed">Told whether the video ran to its end.</param>
    public static void ShowVideo(SampleAd ad, Action<bool> closed)
    {
        var panel = Show(ad, closed);
        panel.Run(panel.CountDown());
    }

    public static void ShowInterstitial(SampleAd ad, Action closed)
    {
        var panel = Show(ad, _ => closed());
        panel.With(Buttons.Quiet("btn_BackToGame", Tr("sample_ad_back")).At(Anchor.Bottom, 0, FooterY).OnClick(panel.Close));
    }

    public void OnKey(Key key)
    {
        if (key == Key.Escape)
            Close();
    }

    public void OnText(string text) { }

    static SampleAdPanel Show(SampleAd ad, Action<bool> closed)
    {
        var panel = Layer(nameof(SampleAdPanel)).Add(new SampleAdPanel { closed = closed });
        var picture = Picture(ad.Sprite).Sized(800).At(0, 270);
        panel.Having(new Sorting { Order = Order }).With(
            Box("cover").Stretched(Padding.All(-CoverReach)).Having(new Cover()),
            Layer("colours").Add(new Gradient { Stops = [ad.Top, ad.Bottom], TakesPointer = true }),
            SampleAd.Mark(40).Pinned(Anchor.TopLeft, Margin, -Margin - 14),
            Buttons.Close(CloseButton).Pinned(Anchor.TopRight, -Margin, -Margin).OnClick(panel.Close),
            Disc(Color.White.WithAlpha(0.08f), 900).At(0, 270),
            picture,
            Label(ad.Brand, 104).OnPicture().Within(960, 140).At(0, -270),
            Paragraph(ad.Slogan, 860, 52).Coloured(Palette.Cream).Pinned(Anchor.Top, 0, -1315));
        panel.Node.KeepAcrossScenes();

        // A pulse, which steps as slowly as its small sway allows: a tween would draw the large picture at every frame.
        var rock = new AnimatorState("rock").Rotation("", (0, -2), (0.75f, 0), (1.5f, 2), (2.25f, 0), (RockSeconds, -2));
        picture.Node.Add(new Animator { States = [rock.Loop()] });
        Input.Current.KeyboardFocus = panel;
        return panel;
    }

    IEnumerator<Wait> CountDown()
    {
        var ring = Make<Ring>().Stretched().Coloured(Palette.Gold);
        var number = Label("", 60).Coloured(Color.White);
        var hint = Paragraph(Tr("sample_ad_keep_watching"), 480, 40).Coloured(Color.White).Aligned(Anchor.Left);
        var footer = Row(32, Disc(Palette.Smoke, 132).With(ring, number), hint).At(Anchor.Bottom, 0, FooterY);
        this.With(footer);

        for (float left = VideoSeconds; left > 0; left -= Clock.Delta)
        {
            ring.Amount = left / VideoSeconds;
            number.Value = MathF.Ceiling(left).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }
        isWatched = true;
        footer.Hidden();
        OfferReward();
    }

    void OfferReward()
    {
        var claim = Buttons.Main(ClaimButton, Tr("sample_ad_claim"), Icons.Gift).At(Anchor.Bottom, 0, FooterY).OnClick(Close);
        this.With(claim.Scaled(0.6f));
        claim.Node.TweenScale(1, 0.25f).Ease(Ease.OutBack);
    }

    void Close()
    {
        Node.Active = false;
        Node.Destroy();
        closed?.Invoke(isWatched);
    }
}
