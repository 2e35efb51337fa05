/*
 * Drives the game's background view and the sprite lookups behind it inside a small test app.
 * xUnit makes a new instance of the class for each test, so the constructor attaches a fresh view
 * and steps the app until the first landscape shows. Tests of the view mostly go through
 * StartLevelAt, which writes a name into the current pack, sends the change message and steps on,
 * and then read Shown. The others ask SpriteMgr, GameSprites or the data tables directly, some
 * after replacing a resource.
 */
namespace Zanth.Tests;

public sealed class BackgroundTests : IDisposable
{
    readonly TestApp app = new();
    /// <summary>
    /// Field initialisers run in the order they are written, so the app exists before the view is
    /// built.
    /// </summary>
    readonly GameBg bg = GameBg.Build(GameBgType.Current);

    public BackgroundTests()
    {
        app.Stage.Attach(bg.Node);
        app.Step(3);
    }

    static DictPack Pack => LevelDataMgr.Instance.CurDictPack!;

    string? Shown => bg.gameBg!.Sprite?.Name;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ANewPlaceCrossFadesInASecondAndBringsItsAccent()
    {
        // The theme is set before the message goes out, because the accent is expected to have
        // changed along with the picture.
        Pack.colorTheme = ColorThemeType.Blue;
        StartLevelAt("game_bg_07");

        // The number is read out of the name, so "game_bg_07" gives game_bg_7. The old picture
        // stays on gameBgAnim while it fades, and that node turns inactive at the end. The
        // tolerance below leaves room for the steps that StartLevelAt has already played.
        Assert.Equal(("game_bg_7", "game_bg_1", Palette.Blue), (Shown, bg.gameBgAnim!.Sprite?.Name, Accent.Main));
        Assert.Equal(1, app.PlayUntil(() => !bg.gameBgAnim.Node.Active), 0.06);
    }

    [Theory]
    [InlineData("", "bgSpriteName is null")]
    [InlineData("game_bg_x", "game_bg_x")]
    [InlineData("bg", "no number")]
    public void AnUnusableNameGivesTheFirstLandscape(string name, string error)
    {
        // Starting from the second landscape makes the return to the first a visible change; the
        // view opens on game_bg_1 anyway.
        StartLevelAt("game_bg_2");
        StartLevelAt(name);
        app.ExpectError(error);
        Assert.Equal("game_bg_1", Shown);
    }

    /// <summary>
    /// Null takes the file away, while a number keeps only that many leading bytes. The old picture
    /// stays in all three cases, but only the cut files must log a "garbled" error.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(3)]
    [InlineData(5000)]
    public void AMissingOrTruncatedPictureLeavesTheOldOne(int? bytesLeft)
    {
        const string File = "Streaming/GameBg/game_bg_2";
        Resources.Replace(File, bytesLeft is { } length ? Resources.Bytes(File)![..length] : null);
        StartLevelAt("game_bg_2");
        Assert.Equal(("game_bg_1", bytesLeft != null), (Shown, app.IgnoreErrors("garbled") > 0));
    }

    /// <summary>
    /// Both requests are overtaken before a step lets them finish: the first by a newer choice, the
    /// second by the end of the view. The single count at the end covers both callbacks.
    /// </summary>
    [Fact]
    public void ASlowPictureReachesNeitherANewerChoiceNorADestroyedView()
    {
        int calls = 0;
        bg.SetCurGameBg("game_bg_3", () => calls++);
        bg.SetCurGameBg("game_bg_1");
        app.Step(3);
        Assert.Equal("game_bg_1", Shown);

        bg.SetCurGameBg("game_bg_4", () => calls++);
        bg.Node.DestroyNow();
        app.Step(3);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void TheDailyModeShowsTheMonthsLandscapeWhateverTheKind()
    {
        DailyPuzzleMgr.Instance.CurrentMonthRow!.bg = "game_bg_9";
        GameApp.Mode = CommonGameType.daily;
        Assert.All(Enum.GetValues<GameBgType>(), kind => Assert.Equal("game_bg_9", GameBg.GetBgSpriteName(kind)));
    }

    /// <summary>
    /// Stepping after each load lets it finish before the next begins. The fifth load drops the
    /// four before it, game_bg_1 among them, which the view is still showing; equal pixels before
    /// and after prove that emptying the pool does not take the picture from the view.
    /// </summary>
    [Fact]
    public void AFifthLandscapeEmptiesThePoolAndTheShownOneStays()
    {
        var before = new Shot().Pixels;
        string[] names = [.. Enumerable.Range(1, 5).Select(number => $"game_bg_{number}")];
        foreach (string name in names)
        {
            SpriteMgr.Instance.LoadGameBg(name);
            app.Step(3);
        }
        Assert.Equal(["game_bg_5"], names.Where(name => SpriteMgr.Instance.LoadGameBgFromStreamingCache(name) != null));
        Assert.Equal(before, new Shot().Pixels);
    }

    [Theory]
    [InlineData("dict_pack", "bg", "Streaming/GameBg/")]
    [InlineData("dict_pack", "icon", "Sprites/PackThumb/game_bg_thumb_set_1/")]
    [InlineData("dict_board", "bgm", "Audios/")]
    [InlineData("dict_puzzle_month", "bg", "Streaming/GameBg/")]
    [InlineData("dict_puzzle_month", "bgm", "Audios/")]
    [InlineData("dict_puzzle_magnet", "resLight", "Sprites/PackThumb/magnet_thumb_set_1/")]
    [InlineData("dict_puzzle_magnet", "resDark", "Sprites/PackThumb/magnet_thumb_set_1/")]
    public void EveryPictureAndTrackThatATableNamesHasAFileOfItsOwn(string table, string column, string folder)
    {
        var rows = Json.ParseObject(Resources.Text($"Data/{table}"))!["dataList"].Items();
        // Rows may share a file, so repeated paths are dropped first. What the last assertion then
        // finds can only be two differently named files with the same content.
        var files = rows.Select(row => folder + Path.GetFileNameWithoutExtension(row![column].Text())).Distinct().ToList();
        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.True(Resources.Exists(file), file));
        // Base64 text compares by content, where byte arrays would compare by reference.
        Assert.Distinct(files.Select(file => Convert.ToBase64String(Resources.Bytes(file)!)));
    }

    [Fact]
    public void BothThumbnailAtlasesShareThePool()
    {
        Assert.EndsWith("game_bg_12", Thumbnail("game_bg_12.png")?.Name);
        var magnet = SpriteMgr.Instance.loadPackThumbAtlasSprite(GameConst.MagnetAtlasFileName, "magnet_12_4_dark.png");
        Assert.EndsWith("magnet_12_4_dark", magnet?.Name);
        // The magnet's name is asked of the other atlas and still gives the same sprite, as the
        // pool is searched whichever atlas is named. The magnet has to be loaded first, since an
        // unknown name would give the first thumbnail.
        Assert.Same(magnet, Thumbnail("magnet_12_4_dark.png"));
    }

    [Fact]
    public void ALandscapeIsFoundInItsAtlasByTheIndex()
    {
        // The index maps each set to its files: b.png stands under set_2, so it is loaded from
        // GameBg/set_2/b, for which the coin's bytes serve as a picture. c.png is in neither set
        // and gives null.
        Resources.ReplaceText("Sprites/atlasInfoData", """{"set_1": ["a.png"], "set_2": ["b.png"]}""");
        Resources.Replace("Sprites/GameBg/set_2/b", Resources.Bytes("Sprites/coin"));
        Assert.Equal("GameBg/set_2/b", SpriteMgr.Instance.LoadGameBgFromAtlas("b.png")?.Name);
        Assert.Null(SpriteMgr.Instance.LoadGameBgFromAtlas("c.png"));
    }

    [Fact]
    public void AnUnknownThumbnailGivesTheFirst()
    {
        Assert.Same(Thumbnail("nowhere.png"), Thumbnail("game_bg_1.png"));
        app.ExpectError("nowhere.png is not exit");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void AThemeWithoutARowIsPurple(int theme)
    {
        Assert.Equal(Palette.Purple, GameSprites.Instance.GetColorThemeColor((ColorThemeType)theme));
        app.ExpectError("type is not right: ");
    }

    /// <summary>
    /// The disc changes its sprite as soon as the message is sent, while the icon's colour starts
    /// from the purple lip and needs a second to reach the green one. Playing 1.05 seconds goes
    /// just past that end.
    /// </summary>
    [Fact]
    public void AThemedButtonFollowsTheThemeInASecond()
    {
        var (disc, icon) = (Ui.Make<Image>(), Ui.Make<Image>());
        disc.Having(new ChangeSpriteAnimer { gameBg = disc, contrastColorAnimTarget = [icon], useCurTheme = true });
        app.Stage.Attach(disc.With(icon).Node);
        app.Step();

        Pack.colorTheme = ColorThemeType.Green;
        MessageEventMgr.Send(GameEventType.Msg_ColorThemeChanged);
        Assert.Equal(("themes/circle_green", Palette.LipOf(Palette.Purple)), (disc.Sprite?.Name, icon.Color));
        app.Play(1.05);
        Assert.Equal(Palette.LipOf(Palette.Green).ToString(), icon.Color.ToString());
    }

    static Sprite? Thumbnail(string name) => SpriteMgr.Instance.loadPackThumbAtlasSprite(GameConst.PackThumbAtlasFileName, name);

    /// <summary>
    /// The name must be in the pack before the message is sent, and the steps after it give the
    /// picture time to load.
    /// </summary>
    void StartLevelAt(string landscape)
    {
        Pack.bg = landscape;
        MessageEventMgr.Send(GameEventType.Msg_ChangeGameBg);
        app.Step(3);
    }
}
