/*
 * Catches the game's short effects, such as particles, praise, weather, flying items and tiles
 * being removed, in strips of frames or as one still. Helpers such as Particle, Praise and OnTile
 * turn an effect into a start action for Strip, which works out the times of the frames. Still
 * then builds the game, runs the action and plays to the first of those times. Effects that need a
 * board get a mock one from Board or a real level.
 */
using Zanth.Tests.Support;
using static Zanth.ParticleType;
using static Zanth.Ui;

namespace Zanth.Tools;

sealed class EffectPages : IGalleryPages
{
    const int StripFrames = 8;
    const float Pitch = LetterTile.Pitch;

    /// <summary>Effects of a tile's size are shown this much larger.</summary>
    const float Zoom = 2.5f;

    const float SkyHeight = 480;

    /// <summary>
    /// Looked up at each use, so that a page gets the instance that is current when its game runs.
    /// </summary>
    static ParticlesMngr Effects => ParticlesMngr.instance;

    public IEnumerable<GalleryPage> Pages() =>
    [
        .. new[] { fx_jinbi_hit, fx_start, fx_lock }.Select(type => Particle(type, seconds: 0.9, Zoom)),
        .. new[] { fx_jinbi_glow, fx_jingling_tishi, fx_tishi_glow_02, fx_shouji_glow }.Select(type => Particle(type, 2, Zoom)),
        .. Enumerable.Range(0, 7).Select(Praise),
        .. Enum.GetValues<ItemIconType>().Where(icon => icon >= ItemIconType.shuffle).Select(FlyingItem),
        .. new[] { WeatherType.SunShine, WeatherType.Rainy, WeatherType.Snowy }.Select(Weather),
        Particle(fx_niao, seconds: 16, zoom: 1),
        Strip("fx_jinbi_trail", 1.3, CoinFlight),
        Strip("fx_CalendarRewardItem", 3.2, game => Effects
            .PlayParticleAt(fx_CalendarRewardItem, game.Views.particleParent, addInPool: false)!
            .Require<CalendarRewardItem>().SetDayID(20261226)),
        Strip("board-level-start", 1.8, game => Board(game).effectStart.Active = true),
        Strip("board-opening", 3.6, game => game.OpenLevel(12)),
        Strip("board-last-word", 2.4, game => game.OpenLevel(12).WinLevel()),
        OnTile("hint", 0.9, effects => effects.effectHint),
        OnTile("reward-hit", 0.8, effects => effects.effectSuperscriptHit.At(54, 54)),
        OnTile("star-appears", 1.6, effects => effects.effectPuzzleStarAppear.At(54, 54)),
        .. Enumerable.Range(0, Palette.Accents.Count).Select(Removal),
        Strip("puzzle-star", 1.6, game => PuzzleStarItem.TestResetParentAndFlyToTarget(game.Stage, new(4, 8))),
        Strip("star-emitter", 1.6, _ => UIParticalSystem.Instance.StartEmit(default, area_range: 1, interval: 0.05f)),
        Strip("rewards", 3.6, Rewards),
        new("effects-toast", studio => Still(studio, 0.7, _ => Effects.ShowUrgentMsg(Tr("ads_loading")))),
        Strip("toast-slide", 3.2, _ => Effects.ShowUrgentMsg(Tr("ads_loading"))),
        new("effects-praise", studio => Still(studio, 0.9, game => ShowPraise(game, fx_Amazing, combo: 12))),
    ];

    static TestGame Still(Studio studio, double seconds, Action<TestGame> start, int landscape = 1)
    {
        var game = studio.Bare(landscape);
        game.Views.screenParent.With(CoinManager.Build());
        // The game takes this step before the effect starts, so the seconds below belong to the
        // effect alone.
        game.Step();
        start(game);
        game.Play(seconds);
        return game;
    }

    /// <summary>
    /// Each frame falls in the middle of its slot, which skips the blank start and end. For 3.2
    /// seconds the interval is 0.4, the first frame comes at 0.2 and the eighth at 3.0.
    /// </summary>
    static GalleryPage Strip(string name, double seconds, Action<TestGame> start, int landscape = 1) =>
        new($"effects-{name}", studio => Still(studio, seconds / StripFrames / 2, start, landscape))
        {
            Frames = StripFrames,
            Interval = seconds / StripFrames,
        };

    // Above the sun, which would wash out the glows.
    static GalleryPage Particle(ParticleType type, double seconds, float zoom) =>
        Strip($"{type}", seconds, game =>
            Effects.PlayParticleAt(type, game.Stage, addInPool: false)!.Scaled(zoom).At(0, SkyHeight));

    /// <summary>
    /// Counts on the praise types following fx_Nice one by one in the enum. Rank 0 is fx_Nice with
    /// combo 1 on landscape 1, and rank 6 has combo 7 on landscape 7.
    /// </summary>
    static GalleryPage Praise(int rank) =>
        Strip($"{fx_Nice + rank}", 1.8, game => ShowPraise(game, fx_Nice + rank, combo: rank + 1), landscape: rank + 1);

    static void ShowPraise(TestGame game, ParticleType type, int combo) =>
        Effects.PlayParticleAt(type, game.Stage, addInPool: true)!.GetBelow<EncourageItem>()!.SetData(combo);

    static GalleryPage FlyingItem(ItemIconType icon) =>
        Strip($"fx_{icon}", 0.8, _ => Effects.PlayFlyItemAnim(new(0, 3), icon, null, CurveManager.instance.itemIconFly));

    /// <summary>
    /// The three frames keep the interval of eight, 3 / 8 = 0.375, so they fall at about 0.19, 0.56
    /// and 0.94 seconds.
    /// </summary>
    static GalleryPage Weather(WeatherType weather) =>
        Strip($"weather-{weather}", 3, game => Board(game).ShowWeather(weather), landscape: 1 + (int)weather) with { Frames = 3 };

    /// <summary>
    /// The GameEffect is only a source to copy from and never joins the stage, so the picked effect
    /// shows without its siblings. A page may move the node in its pick, before it is cloned.
    /// </summary>
    static GalleryPage OnTile(string name, double seconds, Func<GameEffect, Node> pick) => Strip($"board-{name}", seconds, game =>
    {
        var tile = game.Stage.Attach(LetterTile.Build("A").Scaled(Zoom).Node);
        pick(GameEffect.Build()).Clone(tile).Active = true;
    });

    /// <summary>
    /// Themes count from 0 here but landscapes from 1, and Bare gives landscape theme + 1 the
    /// accent with index theme, so tiles and setting match.
    /// </summary>
    static GalleryPage Removal(int theme) => Strip($"board-removal-{(ColorThemeType)theme + 1}", 0.8, game =>
    {
        var word = game.Stage.Attach(Box().Scaled(1.6f));
        foreach (var (index, letter) in "WORD".Index())
        {
            // Subtracting 1.5 centres four letters, at -1.5, -0.5, 0.5 and 1.5 pitches. The burst
            // hangs on this box and not on the tile, which shrinks to nothing and would take the
            // burst with it.
            var place = word.Attach(Box().At((index - 1.5f) * Pitch, 0));
            place.Attach(LetterTile.Build($"{letter}", Palette.Accents[theme]).Node).TweenScale(0, 0.4f);
            GameEffect.Build().effectCharButtonRemove[theme].Clone(place).Turned(90).Active = true;
        }
    }, landscape: theme + 1);

    static GameEffect Board(TestGame game)
    {
        // The 21 letters make three rows of seven: columns run from -3 to 3 pitches and rows from
        // -4 to -2.
        foreach (var (index, letter) in "SEEDYIAAMERNOSDRSEFRW".Index())
            game.Stage.With(LetterTile.Build($"{letter}").At((index % 7 - 3) * Pitch, (index / 7 - 4) * Pitch));
        return game.Stage.Attach(GameEffect.Build().Node).Require<GameEffect>();
    }

    static void CoinFlight(TestGame game)
    {
        // FlyCoins is told only how many coins to draw, so the balance is raised here separately.
        ItemDataMgr.Instance.Coin += 60;
        ParticlesMngr.FlyCoins(from: null, count: 6);
    }

    static void Rewards(TestGame game)
    {
        // The veil is attached before the box, so that the rewards appear in front of it.
        game.Stage.Attach(Veil().Node);
        game.Stage.Attach(Box()).Add<DisplayRewardHelper>().ShowRewards(
            [
                new(RewardsTemplateName.dp_coin, 200), new(RewardsTemplateName.dp_hint, 2),
                new(RewardsTemplateName.dp_shuffle, 1), new(RewardsTemplateName.dp_clue, 3),
            ],
            new(0, -3), new(0, 3), new(0, 1), rangeX: 11);
    }
}
