/*
 * Walks through the UI library's showcase by tapping its buttons in order, and builds one grid by
 * hand. After creates its own runtime, so those entries ignore the studio they are given.
 */
using Moxlen.UI;
using Zanth.Tests.Support;

namespace Zanth.Tools;

sealed class ShowcasePages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("showcase-menu", _ => After("btn_hud", "btn_toasts")),
        new("showcase-dimmed", _ => After("btn_dim", "btn_other")) { CoversControls = true },
        new("showcase-blurred", _ => After("btn_blur", "btn_other")) { CoversControls = true },
        new("showcase-loading", _ => After("btn_loading")) { CoversControls = true },
        new("showcase-grids", _ => After("btn_grids", "Horizontal list/Tile_2", "Three columns/Tile_4")),
        new("showcase-slide", _ => After().Tap("btn_grids")) { Frames = 6 },
        new("showcase-routines", _ => After("btn_scripts", "btn_next")),
        new("showcase-timings", _ => After("btn_scripts", "btn_next", "btn_next")),
        new("showcase-standard-items", StandardItems),
    ];

    /// <summary>
    /// Plays half a second to open and one second after each tap, so three taps take 3.5 seconds.
    /// With no taps it stops at the menu; the slide entry then taps without playing on, leaving the
    /// movement to its frames.
    /// </summary>
    static TestRuntime After(params string[] taps)
    {
        var game = new TestRuntime();
        Showcase.Open();
        game.Play(0.5);
        foreach (string name in taps)
            game.Tap(name).Play(1);
        return game;
    }

    /// <summary>A grid with nothing but what "UISettings" gives it.</summary>
    static TestRuntime StandardItems(Studio studio)
    {
        var game = studio.Bare();
        var grid = Box("grid").Stretched(12)
            .Add(new UIGridView { m_maskType = UIGridView.MaskType.Mask, m_VerticalScroll = UIGridView.ScrollPolicy.Auto });
        game.Stage.Attach(Rounded(Palette.Smoke, radius: 20).Sized(210, 400).Scaled(4).With(grid).Node);
        UIGridView.CreateDefaultScrollBar(grid.Node, vertical: true);
        grid.Init();
        // Item 4 cannot be pressed and item 1 is selected below, so one picture shows the normal,
        // disabled and selected looks.
        for (int i = 0; i < 20; i++)
            grid.AddItem($"Item {i}", interactable: i != 4);
        grid.SelectItem(1);
        return game;
    }
}
