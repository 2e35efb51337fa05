/*
 * Shows one pack on a board's card and passes taps on it to the BoardScrollController. The card
 * calls SetPackData each time it is bound, which stores the pack, works out its progress from the
 * top pack and gives the tile its plain look. Later only the highlight changes, through ShowInfo.
 * A locked tile keeps its locked look whatever ShowInfo is told.
 */
namespace Zanth;

/// <summary>The tile of one pack on a board's card: its picture, or a lock, above the numbers of its levels.</summary>
public sealed partial class PackInfoBehaviourCell : Component
{
    const string ThumbnailAtlas = "game_bg_thumb_set";

    public SlabButton button = null!;
    public Image image = null!;
    public Node lockedUI = null!;
    public Node selectedUI = null!;
    public Node unlockedUI = null!;

    /// <summary>Says whether the pack is passed, under way or still ahead.</summary>
    public Image marker = null!;
    public Text index = null!;

    public DictPack dictPack { get; private set; } = null!;

    public LevelSelectBoardScrollCell MyBoardScroll { get; private set; } = null!;

    /// <summary>
    /// Progress is read from the ids, so pack ids must rise in playing order. With top pack 4,
    /// packs 1 to 3 are passed, 4 is open and 5 is locked.
    /// </summary>
    public bool Unlocked => IsPassed || dictPack.id == Levels.TopDictPack?.id;

    static LevelDataMgr Levels => LevelDataMgr.Instance;

    bool IsPassed => Levels.CheckPassWholeGame() || dictPack.id < Levels.TopDictPack?.id;

    public static Sprite? ThumbnailOf(DictPack pack) =>
        SpriteMgr.Instance.loadPackThumbAtlasSprite(ThumbnailAtlas, Path.ChangeExtension(pack.icon, "png"));

    public void SetPackData(DictPack pack, LevelSelectBoardScrollCell cell)
    {
        (dictPack, MyBoardScroll, Node.Name) = (pack, cell, $"Pack {pack.id}");
        var levels = DictLevelMgr.GetDictLevelListByPackID(pack.id);
        // Takes the first and last ids in list order, so levels 21 to 40 read "21–40"; a pack
        // without levels gets an empty label.
        index.Value = levels.Count > 0 ? $"{levels[0].id}–{levels[^1].id}" : "";
        var (icon, color) = IsPassed ? (Icons.Check, Palette.Go)
            : Unlocked ? (Icons.Play, Palette.Orange)
            : (Icons.Flag, Color.White);
        (marker.Sprite, marker.Color) = (Sprites.Get(icon), color);
        (button.Interactable, button.slab.Alpha, index.Color) = Unlocked ? (true, 1, Palette.Ink) : (false, 0, Color.White);
        ShowInfo(selectMe: false);
    }

    /// <summary>Highlights the tile, or gives it its plain look.</summary>
    public void ShowInfo(bool selectMe) => SetPackState(!Unlocked ? lockedUI : selectMe ? selectedUI : unlockedUI);

    /// <summary>
    /// The card is looked up at the time of the tap, so the handler is attached once and still
    /// holds after the tile is given another pack.
    /// </summary>
    protected override void OnCreated() => button.Clicked += () => MyBoardScroll.MyBoardScrollController.OnClickPack(this);

    void SetPackState(Node look)
    {
        foreach (var other in new[] { lockedUI, selectedUI, unlockedUI })
            other.Active = other == look;
        image.Node.Active = look != lockedUI;
        // The thumbnail is loaded only for an open pack, as a locked tile hides its picture.
        if (look != lockedUI)
            image.Sprite = ThumbnailOf(dictPack);
    }
}
