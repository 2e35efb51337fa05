/*
 * Builds the front page's node tree and stores in the view's fields the nodes that the other half
 * of the class later shows, hides or fills in. Build lays the landscape, the birds and the two
 * logos beside a group that holds the controls from Controls. The logos start hidden, and
 * InitState decides which of them appears and when.
 */
namespace Zanth;

public sealed partial class HomeScreen
{
    const float CardSide = 176;

    [Template(TemplateMgr.Screens + GameViewMgr.HomeScreenView)]
    static Node Build() => View<HomeScreen>((view, root) =>
    {
        var controls = ScreenBannerAdsArea.Content();
        // The group covers the controls alone, so PlayIntro can hide and block them together while
        // the landscape, birds and logo stay in view.
        view.ui = controls.Add<Group>();
        // HomeScreenHelper looks up HomeScreen on its own node, so it has to sit on the root.
        root.Having(new HomeScreenHelper()).With(
            GameBg.Build(GameBgType.Top),
            view.birdPos = Box("birds").At(0, 60),
            view.staticLogo = Logo.Build().Hidden().Node,
            view.animLogo = FallingLogo().Hidden(),
            controls.With(view.Controls()));
    });

    /// <summary>
    /// A button's name is the middle of its click handler's name, as in btn_Play and
    /// On_btn_Play_Click, so rename the two together.
    /// </summary>
    IElement[] Controls() =>
    [
        Buttons.Round("btn_Setting", Icons.Gear).At(Anchor.TopLeft, 94, -102)
            .With(SupportDot.Build().At(Anchor.TopRight, -12, -12)),
        btnDevTest = Buttons.RoundQuiet("btn_DevTest", Icons.Bug).At(Anchor.TopLeft, 226, -102),
        CompensationMessage.Build().At(Anchor.TopLeft, 94, -242),
        CoinManager.Build(),
        finishWholeGo = FinishBadge().At(Anchor.Bottom, 0, 690),
        Buttons.Hero("btn_Play", "").At(Anchor.Bottom, 0, 524).Set(button => button.label.Having(new PlayBtnItem())),
        Row(104, btnDailyPuzzle = DailyCard(), btnMagnetHistory = MagnetCard()).At(Anchor.Bottom, 0, 255),
    ];

    /// <summary>The tiles drop into their places one after another, as they do on the board. It takes 1.4 seconds.</summary>
    static Node FallingLogo()
    {
        const float Stagger = 0.18f, Fall = 0.36f, Bounce = 0.3f, Height = 760;
        var logo = Logo.Build().Node;
        foreach (var (index, tile) in logo.Children.Index())
        {
            // Tile 2 starts at 0.36, lands at 0.72 and rests at 1.02. Tile 4 rests at 1.38, just
            // before HomeScreen swaps the logos 1.4 seconds after showing this one; a tile 5 would
            // still be moving then.
            var (start, landing) = (index * Stagger, index * Stagger + Fall);
            float y = tile.Y;
            var drop = new AnimatorState("drop")
                .Y("", (start, y + Height), (landing, y - 22), (landing + Bounce / 2, y + 20), (landing + Bounce, y))
                .Rotation("", (start, -6 * tile.Rotation), (landing + Bounce, tile.Rotation));
            tile.Add(new Animator { States = [drop] });
        }
        return logo;
    }

    static Node FinishBadge() => Row(14, Picture("crown").Sized(64), Label(Tr("home_all_solved"), 42).Coloured(Color.White))
        .Named("finished")
        .Set(row => row.Padding = new Padding(Left: 26, Top: 8, Right: 36, Bottom: 8))
        .Having(new Shape { Color = Palette.Ink.WithAlpha(0.6f), CornerRadius = Shape.Round })
        .Node;

    static SlabButton Card(string name, string captionKey) => Buttons.Blank(name, Palette.Cream, radius: 40)
        .Sized(CardSide, CardSide + 10)
        .With(Label(Tr(captionKey), 42).OnPicture().Within(260, 60).At(Anchor.Bottom, 0, -48));

    SlabButton DailyCard()
    {
        var card = Card("btn_DailyPuzzle", "home_daily");
        // The mask cuts a rounded plate 100 high down to a strip of 54, which keeps the round top
        // corners and gets a straight lower edge. Both crowns share one place, and InitDailyPuzzle
        // shows one of them.
        card.face.With(
            Box("header").Sized(CardSide, 54).Pinned(Anchor.Top).Having(new Mask())
                .With(Rounded(Palette.Alert, 40).Sized(CardSide, 100).Pinned(Anchor.Top)),
            dailyDayText = Label("", 88).At(0, -26),
            dailyCrownLight = Crown("crown lit", Picture("crown").Sized(96)),
            dailyCrownDark = Crown(
                "crown dark", Disc(Palette.Cream, 72).With(Icon(Icons.CrownToWin, 56).Coloured(Palette.Soft))));
        return card;

        static Node Crown(string name, IElement picture) => picture.Named(name).At(Anchor.TopRight, -10, 2).Turned(-22).Node;
    }

    SlabButton MagnetCard()
    {
        var card = Card("btn_MagnetCollection", "home_magnets");
        card.face.With(Picture("home/magnet"));
        btnMagnetHistoryTween = card.Node.Add(Pulse.Build());
        return card;
    }
}
