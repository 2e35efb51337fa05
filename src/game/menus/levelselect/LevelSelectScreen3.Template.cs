/*
 * Builds the level map: a scrolling list of boards between a fixed header and footer. Build puts
 * the three together and stores in the view the list's controller, the halo and the magnet button
 * with its pulse, for the rest of the class to use.
 */
namespace Zanth;

public sealed partial class LevelSelectScreen3
{
    const float HeaderHeight = 200;
    const float FooterHeight = 220;
    /// <summary>
    /// Sprites are fetched as map/board_1 to map/board_4, so a higher count needs a picture for
    /// each added number.
    /// </summary>
    const int Landscapes = 4;

    [Template(TemplateMgr.Screens + GameViewMgr.LevelSelectView)]
    static Node Build() => View<LevelSelectScreen3>((view, root) =>
    {
        // The halo is kept in the view and not placed in the tree here.
        view.selectLevelEffect = LevelItemBehaviour.BuildHalo();
        root.With(
            Layer("paper").Add(new Image { Color = Palette.Sand }),
            ScreenBannerAdsArea.Content().With(view.BoardScrollController = BoardList(), Header(view), Footer(view)));
    });

    static BoardScrollController BoardList()
    {
        var content = Box("content");
        // The padding equals the heights of the header and footer, which keeps the list clear of
        // both.
        var list = Box("boards").Stretched(new Padding(Top: HeaderHeight, Bottom: FooterHeight)).With(content);
        list.Having(new Mask(), new ScrollView { Content = content });
        // Boards of 3, 5 and 4 packs give 5, the size for which the cell is built. The appended 1
        // keeps Max from throwing when there are no boards.
        int mostPacks = DictLevelMgr.GetAllBoardPacksDic().Values.Select(packs => packs.Count).Append(1).Max();
        return list.Add(new BoardScrollController
        {
            cg = list.Add<Group>(),
            cellObject = LevelSelectBoardScrollCell.Build(mostPacks),
            contentPadding = new Padding(Top: Margin, Bottom: Margin),
            boardBgSprite = [.. Enumerable.Range(1, Landscapes).Select(number => Sprites.Get($"map/board_{number}"))],
        });
    }

    static Node Header(LevelSelectScreen3 view) => Box("header").Sized(Screen.Width, HeaderHeight).Pinned(Anchor.Top).With(
        Box("band").Stretched(new Padding(Bottom: -6)).Add(new Slab { Depth = 12, CastsShadow = true }).InAccent(),
        Buttons.RoundQuiet("btnBack", Icons.Home).Pinned(Anchor.Left, Margin),
        Label(Tr("map_title"), 68).Coloured(Color.White).Within(680, 100),
        Buttons.RoundQuiet("btnMenue", Icons.Gear).Pinned(Anchor.Right, -Margin)
            .With(SupportDot.Build().At(Anchor.TopRight, -14, -14)));

    static Node Footer(LevelSelectScreen3 view) => Box("footer").Sized(Screen.Width, FooterHeight).Pinned(Anchor.Bottom).With(
        Layer("edge").Stretched(new Padding(Top: -6)).Add(new Image { Color = Palette.Shadow }),
        Layer("band").Add(new Image { Color = Palette.Cream }),
        Buttons.Main("btnLocate", Tr("map_locate"), Icons.Flag),
        view.btnMagnetHistory = Buttons.Round("btn_MagnetCollection", Icons.Magnet).At(Anchor.Right, -Margin - 54)
            .Having(view.btnMagnetHistoryTween = Pulse.Build()));
}
