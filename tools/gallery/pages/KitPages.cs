/*
 * Draws the interface kit by itself: a sheet of its tiles, colours, text, icons, buttons and
 * badges, and a sample dialog at rest, entering and leaving. Kit builds the sheet from nested rows
 * and columns and attaches it to a bare game's stage. Frame registers a dialog template and then
 * passes its name to the caller's action, so the dialog entries share one layout and differ in how
 * they open or close it and in the frames they take.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

sealed class KitPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("kit", Kit),
        new("kit-dialog", studio => Frame(studio, (game, name) => game.Open<Sample>(name))),
        new("kit-dialog-enter", studio => Frame(studio, (game, name) => game.Views.PopupDialogByDef(name)))
        {
            // Six frames spaced 0.05 apart span 0.25 from first to last.
            Frames = 6,
            Interval = 0.05,
        },
        new("kit-dialog-exit", studio => Frame(studio, (game, name) => game.Open<Sample>(name).Close()))
        {
            // Four frames spaced 0.04 apart span 0.12 from first to last.
            Frames = 4,
            Interval = 0.04,
        },
    ];

    static TestRuntime Kit(Studio studio)
    {
        var game = studio.Bare();
        // The accents are split into the first two and the rest, so a further accent would
        // lengthen the second row of tiles.
        var page = Layer("kit").Having(new Image { Color = Palette.Sand }).With(Column(36,
            Row(40, Palette.Accents.Take(2).Select(Tiles)),
            Row(40, Palette.Accents.Skip(2).Select(Tiles)),
            Row(Gap,
                new[] { Palette.Ink, Palette.Soft, Palette.Cream, Palette.Lip, Palette.Gold, Palette.Go, Palette.Alert }.Select(
                    color => Disc(color, 110))),
            Column(4, Label("Title, Fredoka 60", 60), Paragraph("Body, Nunito Bold 44: déjà vu, Grüße"),
                Paragraph("Nothing smaller than 28", size: 28)),
            Box("icons").Sized(1000, 0).Add(new GridLayout { CellSize = new(72), Spacing = new(18), FitsHeight = true })
                .With(Sprites.NamesIn("icons").Select(icon => Icon(icon).Coloured(Palette.Ink))),
            Row(Gap, Buttons.Main("main", "Main", width: 310), Buttons.Video("video", "Video", 330),
                Buttons.Quiet("quiet", "Quiet", width: 310).Set(quiet => quiet.slab.Color = Palette.Cream)),
            Row(Gap, Buttons.Hero("hero", "Level 12"),
                Buttons.Main("off", "Off", width: 310).Set(button => button.Interactable = false)),
            Badges()));
        // Gives the sheet's buttons and toggles handlers that do nothing. This has to follow the
        // building of the page, because the search finds only controls that are already below it.
        page.AllBelow<Button>().ForEach(button => button.Clicked += () => { });
        page.AllBelow<Toggle>().ForEach(toggle => toggle.Changed += _ => { });
        game.Stage.Attach(page);
        return game;
    }

    /// <summary>
    /// Shows a tile in three states: plain, accented, and accented with its frame.
    /// </summary>
    static IElement Tiles(Color accent) => Row(8,
        LetterTile.Build("A"),
        LetterTile.Build("B", accent),
        LetterTile.Build("C", accent).Set(tile => tile.ShowFrame()));

    static IElement Badges()
    {
        // Building the row also fills the two out variables with the badges' labels. That is why
        // the row is kept in a variable: the texts "2" and "20" can be set only once the labels
        // exist.
        var row = Row(Gap,
            Buttons.Round("hint", Icons.Bulb, 124).With(CountBadge(out var count).At(48, 52)),
            Buttons.Round("clue", Icons.Search, 124).With(PriceBadge(out var price).At(0, -78)),
            Buttons.RoundQuiet("book", Icons.Book, 124)
                .With(Make<Ring>().Sized(158).Coloured(Palette.Gold).Set(ring => ring.Amount = 0.7f)),
            Buttons.RoundQuiet("mail", Icons.Mail, 124).With(NewsDot().At(44, 48)),
            Switch.Build("on").Set(toggle => toggle.Show(true)),
            Switch.Build("off"));
        (count.Value, price.Value) = ("2", "20");
        return row;
    }

    /// <summary>A dialog of the kit's frame, as <paramref name="open"/> leaves it.</summary>
    static TestRuntime Frame(Studio studio, Action<TestGame, string> open)
    {
        var game = studio.Bare(landscape: 4);
        // Must be registered before the open action runs, under the dialog prefix plus the same
        // name that the action receives.
        Templates.Current.Add(TemplateMgr.Dialogs + "Sample", () => Dialog.Frame<Sample>(null, (_, frame) =>
        {
            // The kit's frame with the words and the picture of a dialog that the game shows.
            frame.Title.Value = Tr("game_no_solution_title");
            // The price of 30 is written twice, here as the label's text and below as the
            // paragraph's argument, so change both together. The shuffle, video and restart
            // buttons share the name btn_Close.
            var shuffle = Buttons.Main("btn_Close", Tr("game_shuffle"), Icons.Shuffle).WithCoins(out var price);
            price.Value = "30";
            return
            [
                frame.CloseButton(),
                Dialog.Medallion(
                    LetterTile.Build("O", Palette.Gold).Scaled(0.8f).At(-98, -26).Turned(14),
                    LetterTile.Build("S", Palette.Alert).Scaled(0.8f).At(98, -26).Turned(-14),
                    LetterTile.Build("?", Accent.Main).At(0, 28).Turned(-4)),
                Paragraph(Tr("game_no_solution_des", 30)),
                shuffle,
                Buttons.Video("btn_Close", Tr("game_shuffle_free")),
                Buttons.Quiet("btn_Close", Tr("game_restart"), Icons.Restart),
            ];
        }));
        open(game, "Sample");
        return game;
    }

    sealed class Sample : BaseDialog
    {
        /// <summary>
        /// Nothing here calls this handler directly. Its name contains the button name btn_Close,
        /// so rename the two together.
        /// </summary>
        void On_btn_Close_Click() => Close();
    }
}
