namespace Zanth;

public sealed partial class DailyPuzzleCalendarDialog
{
    const float CardWidth = 1000;
    const float FootY = 120;

    /// <summary>The room that the day's leaf takes at the left of the play button.</summary>
    const float LeafRoom = 170;

    [Template(TemplateMgr.Dialogs + GameViewMgr.DailyPuzzleCalendarDialog)]
    static Node Build() => View<DailyPuzzleCalendarDialog>((view, root) =>
    {
        view.progressLayer = CalendarMonthRewardProgressLayer.Build(view, CardWidth);
        root.Having(new HitArea()).With(
            ScreenBannerAdsArea.Content(isScreenView: false)
                .With(TopBar())
                .With(Column(Gap, view.Sheet(), view.progressLayer).Pinned(Anchor.Top, 0, -184))
                .With(view.Foot()),
            view.magnetAnimLayer = Layer("magnets"),
            view.rewardBox = CalendarRewardBox.Build());
        Dialog.Fades(root);
    });

    static IElement[] TopBar() =>
    [
        Buttons.Round("btn_Back", Icons.Back).At(Anchor.TopLeft, 94, -102),
        Buttons.Round("btn_Home", Icons.Home).At(Anchor.TopLeft, 226, -102),
        Label(Tr("dp_title"), 62).OnPicture().Within(460, 90).At(Anchor.Top, 0, -96),
        CoinManager.Build(),
    ];

    static Text Weekday(string name, int column) => Label(name, 34).InBodyFont().Coloured(Palette.Soft).Within(120, 48)
        .At((column - DaysInWeek / 2) * CalendarDayItemInterval, -146);

    static Node Caption(string key, Color color, float left = LeafRoom, float right = 40) =>
        Label(Tr(key), 64).Coloured(color).Within(0, 0).Stretched(new Padding(Left: left, Right: right)).Node;

    /// <summary>Everything on it hangs from its top edge, as it grows and shrinks with the month.</summary>
    Node Sheet() => calendarBg = Panel(CardWidth, 884).Named("sheet").With(Box("head").At(Anchor.Top)
        .With(Tr("dp_weekdays").Split(',').Select(Weekday))
        .With(
            textTitle = Label("", 62).Within(640, 84).At(0, -68),
            btnLastMonth = Buttons.Round("btn_LastMonth", Icons.Back, 92).At(-396, -64).Node,
            btnNextMonth = Buttons.Round("btn_NextMonth", Icons.Forward, 92).At(396, -64).Node,
            topLeftPoint = Box("top left").At(-(DaysInWeek / 2) * CalendarDayItemInterval, -240),
            calendarLayer = Box("days"),
            selectItem = Rounded(Palette.Ink, CalendarDayItem.Radius + 10).Named("selection").Sized(CalendarDayItem.Side + 20)
                .Set(ring => ring.Outline = 7).InDeepAccent().Node)).Node;

    IElement[] Foot()
    {
        btnHelp = Buttons.RoundQuiet("ButtonHelp", Icons.Help, 92).Node;
        btnMagnetHistory = Buttons.Blank("btn_MagnetCollection", Palette.Cream, radius: 36).Sized(140, 150)
            .Set(card => card.face.With(Picture("home/magnet").Sized(104)))
            .Having(magnetHistoryPulse = Pulse.Build()).At(Anchor.BottomRight, -Margin - 104, FootY).Node;
        return
        [
            Row(Gap, Buttons.RoundQuiet("btn_Setting", Icons.Gear, 92), btnHelp).Pinned(Anchor.BottomLeft, Margin, FootY - 50),
            PlayButton().At(Anchor.Bottom, 0, FootY),
            btnMagnetHistory,
        ];
    }

    SlabButton PlayButton()
    {
        playLayers =
        [
            Caption("dp_btn_play", Color.White),
            Layer("cost").With(
                Caption("dp_btn_play", Color.White, LeafRoom - 16, right: 196),
                Row(6, textCost = Label("", 52).Coloured(Color.White), Coin(60)).Pinned(Anchor.Right, -28)),
            Caption("dp_btn_complete", Palette.Ink),
            Caption("dp_btn_main_game", Color.White, left: 40),
        ];
        btnPlay = Buttons.Blank("btn_Play", Palette.Go, radius: 56, depth: 12).Sized(536, 160);
        btnPlay.face.With(playLayers).With(calendarMarker = Rounded(Palette.Cream, 28).Sized(112, 116).At(Anchor.Left, 84).With(
            playCrownLight = Picture("crown").Sized(58).At(0, 24).Node,
            playCrownDark = Icon(Icons.Crown, 50).Coloured(Palette.Lip).At(0, 24).Node,
            textPlayDay = Label("", 46).At(0, -26)).Node);
        return btnPlay;
    }
}
