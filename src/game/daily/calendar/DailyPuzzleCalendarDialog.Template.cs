namespace Zanth;

public sealed partial class DailyPuzzleCalendarDialog
{
    const float CardWidth = 1000;
    const float FootY = 115;

    /// <summary>From the screen's side to the centre of a corner button.</summary>
    const float CornerX = 94;

    /// <summary>The room that the day's leaf takes at the left of the play button.</summary>
    const float LeafRoom = 170;

    [Template(TemplateMgr.Dialogs + GameViewMgr.DailyPuzzleCalendarDialog)]
    static Node Build() => View<DailyPuzzleCalendarDialog>((view, root) =>
    {
        view.progressLayer = CalendarMonthRewardProgressLayer.Build(view, CardWidth);
        root.Having(new HitArea()).With(
            ScreenBannerAdsArea.Content(isScreenView: false)
                .With(TopBar())
                .With(Column(Gap, Joint(), view.Sheet(), view.progressLayer.With(view.btnHelp = HelpButton()))
                    .Pinned(Anchor.Top, 0, -184))
                .With(view.Foot()),
            view.magnetAnimLayer = Layer("magnets"),
            view.rewardBox = CalendarRewardBox.Build(),
            view.teachLayer = Buttons.Bare("teachLayer").Stretched().OnClick(view.OnTeachLayerClick).Hidden().Node);
        Dialog.Fades(root);
    });

    static IElement[] TopBar() =>
    [
        Buttons.Round("btn_Back", Icons.Back).At(Anchor.TopLeft, CornerX, -102),
        Buttons.Round("btn_Home", Icons.Home).At(Anchor.TopLeft, 226, -102),
        Label(Tr("dp_title"), 62).OnPicture().Within(460, 90).At(Anchor.Top, 0, -96),
        CoinManager.Build(),
    ];

    /// <summary>
    /// Joins the month and its milestones, so that no bit of the landscape shows between them: it fills the gap and the
    /// rounded corners on either side of it, from where the milestones' face is whole to where the month's is. Elsewhere
    /// the two cards hide what lies under them, and weather that falls past their edges draws only them again.
    /// </summary>
    static Image Joint()
    {
        float reach = PanelRadius + 2;
        float height = reach + Gap + PanelDepth + reach;
        return Box("joint").Floating().Sized(CardWidth, height)
            .At(Anchor.Bottom, 0, CalendarMonthRewardProgressLayer.Height - reach + height / 2)
            .Add(new Image { Color = Palette.Sand });
    }

    /// <summary>A small mark on a card, with room round it for a finger.</summary>
    static Node CardButton(string name, IElement mark) => Buttons.Bare(name).Sized(92).With(mark).Node;

    static Node MonthArrow(string name, string icon, float x) => CardButton(name, Icon(icon, 72).InAccent()).At(x, -68);

    static Node HelpButton() => CardButton("ButtonHelp", Disc(Palette.Sand, 72).With(Icon(Icons.Help, 48).InDeepAccent()))
        .At(Anchor.TopLeft, 66, -64);

    static Text Weekday(string name, int column) => Label(name, 34).InBodyFont().Coloured(Palette.Soft).Within(120, 48)
        .At((column - DaysInWeek / 2) * CalendarDayItemInterval_X, -150);

    static Node Caption(string key, Color color, float sides = LeafRoom) =>
        Label(Tr(key), 64).Coloured(color).Within(0, 0).Stretched(Padding.Sides(sides)).Node;

    /// <summary>Everything on it hangs from its top edge, as it grows and shrinks with the month.</summary>
    Node Sheet() => calendarBg = Panel(CardWidth, 884).Named("sheet").With(Box("head").At(Anchor.Top)
        .With(Tr("dp_weekdays").Split(',').Select(Weekday))
        .With(
            textTitle = Label("", 62).Within(640, 84).At(0, -68),
            btnLastMonth = MonthArrow("btn_LastMonth", Icons.Back, -396),
            btnNextMonth = MonthArrow("btn_NextMonth", Icons.Forward, 396),
            topLeftPoint = Box("top left").At(-(DaysInWeek / 2) * CalendarDayItemInterval_X, -240),
            calendarLayer = Box("days"),
            selectItem = Rounded(Palette.Ink, CalendarDayItem.Radius + 10).Named("selection").Sized(CalendarDayItem.Side + 20)
                .Set(ring => ring.Outline = 7).InDeepAccent().Node)).Node;

    IElement[] Foot() =>
    [
        Buttons.RoundQuiet("btn_Setting", Icons.Gear).At(Anchor.BottomLeft, CornerX, FootY),
        PlayButton().At(Anchor.Bottom, 0, FootY),
        btnMagnetHistory = Buttons.RoundPicture("btn_MagnetCollection", "home/magnet")
            .Having(magnetHistoryPulse = Pulse.Build()).At(Anchor.BottomRight, -CornerX, FootY).Node,
    ];

    SlabButton PlayButton()
    {
        playLayers =
        [
            Caption("dp_btn_play", Color.White),
            Layer("cost").With(
                Caption("dp_btn_play", Color.White, sides: 196),
                Row(6, textCost = Label("", 48).Coloured(Color.White), Coin(56)).Pinned(Anchor.Right, -28)),
            Caption("dp_btn_complete", Palette.Ink),
            Caption("dp_btn_main_game", Color.White, sides: 40),
        ];
        btnPlay = Buttons.Blank("btn_Play", Palette.Go, radius: 56, depth: 12).Sized(640, 150);
        btnPlay.face.With(playLayers).With(calendarMarker = Rounded(Palette.Cream, 28).Sized(108, 108).At(Anchor.Left, 88).With(
            playCrownLight = Picture("crown").Sized(54).At(0, 23).Node,
            playCrownDark = Icon(Icons.CrownToWin, 52).Coloured(Palette.Soft).At(0, 23).Node,
            textPlayDay = Label("", 44).At(0, -23)).Node);
        return btnPlay;
    }
}
