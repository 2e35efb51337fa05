/*
 * Builds the whole HUD in code and fills the fields that the other methods of GameUI work with.
 * Build is the entry point: it creates the component, stores the board, the answer strip and the
 * combo glow, and then adds each group from its own builder. Many fields are assigned inside the
 * argument lists, so a part's place in the tree and its field are set in one expression. Much
 * starts hidden and is switched on later by the game's state. Animators are built here too, and
 * their state names and values must match those that the handlers set.
 */
namespace Zanth;

public sealed partial class GameUI
{
    const float TopBarY = -98;
    const float ItemRowY = 160;
    const float ItemSize = 124;
    /// <summary>
    /// Leaves room for a full row: four buttons of 124 with gaps of 40 span 616, or 308 to each
    /// side of the centre. The bonus ring, 160 wide, reaches in to 390 - 80 = 310, so larger
    /// buttons or gaps would make them meet.
    /// </summary>
    const float OuterItemX = 390;

    public static GameUI Build(GameController board, AnswerArea strip, FullScreenAnimEffect comboGlow)
    {
        // The collaborators are stored before the builders run, and the effect layer is added
        // last, after the parts that letters and marker fly across.
        var hud = Make<GameUI>().Stretched();
        (hud.gameController, hud.answerArea, hud.cgGameUI) = (board, strip, hud.Node.Add<Group>());
        hud.gameCombo = Make<GameCombo>().At(0, 330);
        (hud.gameCombo.encourageParent, hud.gameCombo.fullScreenAnimEffect) = (hud.gameCombo.Node, comboGlow);
        return hud.With(
            hud.BuildTopBar(), hud.BuildClueLabel(), hud.BuildItemRow(), hud.gameCombo, hud.BuildBigClue(),
            hud.BuildEffectLayer());
    }

    /// <summary>
    /// Settings and the way back from the daily puzzle share one spot at the left, and the title
    /// and the date badge share the middle, so only one of each pair may be active at a time.
    /// </summary>
    Node BuildTopBar() => Box("topBar").Sized(Screen.Width, 0).At(Anchor.Top, 0, TopBarY).With(
        btnSetting = Buttons.Round("btn_Setting", Icons.Gear).At(Anchor.Left, 94, -4)
            .Set(button => button.face.With(SupportDot.Build().At(40, 40))),
        btnMore = Buttons.Round("btn_More", Icons.Grid).At(Anchor.Left, 226, -4),
        btnDailyPuzzleBack = Buttons.Round("btn_DailyPuzzleBack", Icons.Calendar).At(Anchor.Left, 94, -4),
        textTitle = Label("", 62).Named("title").OnPicture().Within(400, 90),
        calendarMonthDayItem = DateBadge());

    static CalendarMonthDayItem DateBadge()
    {
        var date = Make<CalendarMonthDayItem>();
        date.textDay = Label("", 46).InDeepAccent().At(0, 4);
        return date.With(Row(
            18,
            Box("leaf").Sized(84, 88).Add(new Slab { Color = Palette.Cream, CornerRadius = 22, Depth = 8 }).With(date.textDay),
            date.textMonth = Label("", 52).OnPicture()));
    }

    Node BuildClueLabel()
    {
        newClueTipGo = Row(10, Icon(Icons.Search, 36), textNewClueContent = Label("", 36).InBodyFont().Coloured(Color.White))
            .Named("clueLabel").Set(row => row.Padding = new Padding(24, 6, 32, 6))
            .Having(new Shape { Color = Palette.Smoke, CornerRadius = Shape.Round }).Hidden().Node;
        // The glow is a child of the hidden label, so switching it on has no visible effect until
        // the label is active too. That is why ShowClue can switch it on while the big card is
        // still up.
        clueRedundantClickAnim = Pill(Palette.Gold).Named("clueGlow").Set(glow => glow.Outline = 6)
            .Floating().Stretched(-8).Hidden()
            .Having(new Animator { States = [new AnimatorState("glow").Alpha("", (0, 0.2f), (0.5f, 1), (1, 0.2f)).Loop()] }).Node;
        return newClueTipGo.At(Anchor.Top, 0, -196).With(clueRedundantClickAnim);
    }

    Group BuildBigClue()
    {
        // The card ignores the pointer, so it does not stop a swipe on the letters beneath it.
        var card = Panel(860, 250).Named("bigClue").At(0, 380).Hidden().Set(panel => panel.TakesPointer = false).With(
            Disc(Palette.Cream, 124).At(Anchor.Top).With(Disc(Palette.Purple, 104).InAccent(), Icon(Icons.Search, 66)),
            Label(Tr("game_clue_caption"), 36).InBodyFont().Coloured(Palette.Soft).Within(760, 50).At(0, 36),
            textbigClueMessage = Label("", 76).Within(780, 100).At(0, -38));
        // The group lets PresentClue fade the panel, icon and texts with a single alpha.
        return bigClueMessageCg = card.Node.Add<Group>();
    }

    // The outer two keep their places, so that no button slides under a finger when one of them comes or goes.
    Node BuildItemRow() => Box("itemRow").At(Anchor.Bottom, 0, ItemRowY).With(
        BuildVideoButton().At(-OuterItemX, 0),
        btnsLayout = Row(
            40,
            btnClue = ItemButton("btn_Clue", Icons.Search),
            btnShuffle = ItemButton("btn_Shuffle", Icons.Shuffle),
            btnHint = ItemButton("btn_Hint", Icons.Bulb).Having(remindUseHintAnim = HintNudge(), new RemindUseItem()),
            btnSuperHint = ItemButton("btn_SuperHint", Icons.Wand).Hidden()),
        BuildBonusButton().At(OuterItemX, 0));

    static SlabButton ItemButton(string name, string icon)
    {
        // Created ahead of the button because the fields are filled while the tree is built. The
        // component is attached before its count and price parts are assigned, so it must not use
        // them at the moment of attachment.
        var badges = new ButtonWithCountAndCostItem();
        badges.discountLayer = Rounded(Palette.Alert, 20).Named("discount").Sized(150, 76).At(0, 116).Hidden().With(
            badges.textDiscount = Label("", 32).Coloured(Color.White).At(0, 17),
            badges.textTimeCountDown = Label("", SmallestType).Coloured(Color.White).At(0, -17)).Node;
        // The added Group is what DimUsedButtons looks up to fade a whole button. Count and price
        // start hidden until ShowStock decides between them.
        return Buttons.Round(name, icon, ItemSize).Having(badges, new Group()).With(
            badges.countLayer = CountBadge(out badges.textCount).At(48, 52).Hidden(),
            badges.costLayer = PriceBadge(out badges.textCost).At(0, -78).Hidden(),
            badges.discountLayer);
    }

    SlabButton BuildVideoButton()
    {
        // The wiggle falls back to idle by itself, so whoever starts it does not have to stop it.
        watchRvdCoinAnim = new Animator { States = [new AnimatorState("idle"), Wiggle(VideoAttentionState).Then("idle")] };
        btnWatchRVForCoin = Buttons.RoundVideo("btn_WatchRVForCoin", ItemSize).Hidden().Having(watchRvdCoinAnim);
        // Uses the price badge for the opposite of a price: the plus sign marks the coins that a
        // video brings in.
        return btnWatchRVForCoin.With(PriceBadge(out var reward).At(0, -78).Set(_ => reward.Value = $"+{VideoCoins}"));
    }

    SlabButton BuildBonusButton()
    {
        const string State = GameConst.AnimationStateName;
        // The ring is 36 wider than the button and so stands out by 18 on each side.
        const float RingSize = ItemSize + 36;
        btnExtraWord = Buttons.RoundQuiet("btn_ExtraCollection", Icons.Book, ItemSize).Hidden();
        // Kept apart from the button because letters fly to the icon's position.
        extraWordIcon = btnExtraWord.icon.Node;
        return btnExtraWord.With(
            Make<Ring>("track").Sized(RingSize).Coloured(Color.White.WithAlpha(0.3f)),
            extraWordPercent = Make<Ring>("progress").Sized(RingSize).Coloured(Palette.Gold).Set(ring => ring.Amount = 0))
            .Having(new Animator
            {
                States =
                [
                    new AnimatorState("idle").GoTo("collected", State, BonusCollected).GoTo("repeated", State, BonusRepeated),
                    new AnimatorState("collected").Scale("", (0, 1), (0.65f, 1), (0.82f, 1.22f), (1, 1))
                        .GoTo("idle", State, BonusIdle),
                    Wiggle("repeated").GoTo("idle", State, BonusIdle),
                ],
            });
    }

    /// <summary>
    /// One name serves as both trigger and state, so RemindOfHint only has to set that trigger to
    /// play the wiggle once.
    /// </summary>
    static Animator HintNudge() => new()
    {
        States =
        [
            new AnimatorState("idle").GoTo(RemindUseItem.StartRemindTrigger, when: RemindUseItem.StartRemindTrigger),
            Wiggle(RemindUseItem.StartRemindTrigger).Then("idle"),
        ],
    };

    /// <summary>
    /// Each pair is a time and a value. The scale acts on the animated node itself and the rotation
    /// on its child named icon, so the button needs a child of that name. At 0.15 the button is at
    /// 1.14 and its icon turned by 14; at 0.8 both are back at rest.
    /// </summary>
    static AnimatorState Wiggle(string name) => new AnimatorState(name)
        .Scale("", (0, 1), (0.15f, 1.14f), (0.6f, 1.14f), (0.8f, 1))
        .Rotation("icon", (0, 0), (0.15f, 14), (0.3f, -14), (0.45f, 10), (0.6f, -6), (0.8f, 0));

    /// <summary>
    /// The exits lie 120 above the top edge, out of sight, and 100 in from either side. The hover
    /// animates the firefly inside the marker and not the marker itself, so it does not disturb the
    /// position that the flights and ParkOnSuperHintButton set. The frame takes its size from the
    /// pitch of a letter tile, and follows it if the tiles change.
    /// </summary>
    Node BuildEffectLayer() => effectLayer = Layer("effectLayer").With(
        screenPositionForTeachCoinReward = Box("giftStart"),
        resetFlyTargetEdgeLeft = Box("markerExitLeft").At(Anchor.TopLeft, 100, 120),
        resetFlyTargetEdgeRight = Box("markerExitRight").At(Anchor.TopRight, -100, 120),
        superHintKuang = Rounded(Palette.Gold, 30).Named("superHintFrame").Sized(LetterTile.Pitch)
            .Set(frame => frame.Outline = 10).Hidden().Node,
        superHintEntity = Box("superHintMarker").Hidden().With(Picture("firefly").Sized(104).Having(new Animator
        {
            States = [new AnimatorState("hover").Y("", (0, 0), (0.7f, 12), (1.4f, 0)).Loop()],
        })));
}
