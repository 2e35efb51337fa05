/*
 * Scripts the help films by telling a Demo what happens, step after step. Things that are added
 * stand on the stage from the start of the film, whichever step adds them, so whatever appears
 * later begins at a scale of 0 and is popped or flown in. Only pauses move the time on, including
 * those inside taps, swipes and solving. The boards are laid out for their words: Find throws if a
 * word is not in a straight line when its turn comes, so letters and word order must be changed
 * together.
 */
namespace Zanth;

/// <summary>What the help pages act out.</summary>
public static partial class Lessons
{
    const float TopRow = Demo.Height / 2 - 66;
    /// <summary>
    /// Moves the board left of the middle, to make room for the round button at the lower right.
    /// </summary>
    const float BoardBesideButton = -80;

    static readonly Vector2 ButtonPlace = new(Demo.Width / 2 - 104, -Demo.Height / 2 + 104);

    public static void Swiping(Demo demo) => SolveAll(demo, new(demo, [" SKY ", " SUN ", "CLOUD"]), "SKY", "SUN", "CLOUD");

    /// <summary>
    /// The words are read down, up and from right to left, one direction each.
    /// </summary>
    public static void Directions(Demo demo) => SolveAll(demo, new(demo, ["C   N", "A   E", "TWOCH"]), "CAT", "HEN", "COW");

    /// <summary>
    /// The order matters: FIG empties the middle column, the rest closes up and NUT comes together
    /// in the bottom row. Taking NUT away drops E and A beside P, which spells PEA.
    /// </summary>
    public static void Falling(Demo demo) => SolveAll(demo, new(demo, ["  F  ", " EIA ", "PNGUT"]), "FIG", "NUT", "PEA");

    public static void Shuffling(Demo demo)
    {
        var board = new DemoBoard(demo, [" E  ", "SA F", "OLRE"], BoardBesideButton);
        demo.Pause(0.5f);
        demo.Tap(ItemButton(demo, Icons.Shuffle));
        // The new rows must use exactly the letters still on the board, because each one is taken
        // from the loose tiles. LEAF lies at the bottom, so ROSE falls when it is solved.
        board.Shuffle("ROSE", "LEAF");
        SolveAll(demo, board, "LEAF", "ROSE");
    }

    public static void BonusWords(Demo demo)
    {
        var board = new DemoBoard(demo, ["MARS", "MOON", "STAR"], BoardBesideButton);
        var book = ItemButton(demo, Icons.Book);
        var word = demo.Add(Pill(Palette.Gold).Sized(220, 92).At(BoardBesideButton, -100).Scaled(0).With(Label("RAT", 60)));
        var coins = demo.Add(Picture("coins").Sized(140).At(ButtonPlace.X, ButtonPlace.Y).Scaled(0));
        // RAT is read backwards inside STAR. It is swiped but not solved, so its tiles stay and
        // only their lit faces fade again.
        board.Swipe("RAT").ForEach(tile => demo.Fade(tile.Lit, 0));
        Fly(demo, word, ButtonPlace, via: new(BoardBesideButton, 170));
        demo.Pop(book);
        demo.Pause(0.3f);
        Fly(demo, coins, Purse(demo), via: ButtonPlace with { Y = -50 });
    }

    public static void CoinTiles(Demo demo)
    {
        var board = new DemoBoard(demo, [" GEM ", " GOLD", "PEARL"]);
        var purse = Purse(demo);
        // The coins sit at the tiles' upper right corners, so they are placed before Solve shrinks
        // and removes the tiles.
        var coins = board.Find("GOLD").Select(demo.PlaceOf)
            .Select(tile => demo.Add(Coin(46).At(tile.X + 38, tile.Y + 40))).ToList();
        // Each coin sets off 0.08 seconds after the one before, while those are still flying.
        board.Solve("GOLD", () => coins.ForEach(coin =>
        {
            demo.Move(coin, purse, 0.6f);
            demo.Pause(0.08f);
        }));
        // By now all have landed: the fourth arrives 0.84 seconds after the first set off, while
        // the callback, Solve's pause and the fall take 0.32 + 0.3 + 0.45 = 1.07.
        coins.ForEach(coin => demo.Scale(coin, 0));
    }

    public static void Hints(Demo demo)
    {
        var board = new DemoBoard(demo, ["  L ", "  W ", "BEOE"], BoardBesideButton);
        var button = ItemButton(demo, Icons.Bulb);
        // Each tap reveals one letter, O and then W; the L is left for the swipe. Solving OWL
        // empties its column, which brings B, E and E together.
        foreach (var tile in board.Find("OWL").Take(2))
        {
            demo.Tap(button);
            tile.Lit.ShowFrame();
            demo.Fade(tile.Lit, 1);
            demo.Pop(tile);
            demo.Pause(0.5f);
        }
        SolveAll(demo, board, "OWL", "BEE");
    }

    public static void Clues(Demo demo)
    {
        var board = new DemoBoard(demo, ["PLUM", "LIME", "KIWI"], BoardBesideButton);
        var theme = demo.Add(Pill(Palette.Ink.WithAlpha(0.6f)).Sized(360, 84).At(0, TopRow - 20).Scaled(0)
            .With(Label(Tr("instruction_theme_example"), 48).Coloured(Color.White)));
        demo.Tap(ItemButton(demo, Icons.Search));
        demo.Pop(theme);
        demo.Pause(0.9f);
        board.Solve("LIME");
    }

    /// <summary>Solves the words in turn, and lists them above the board.</summary>
    static void SolveAll(Demo demo, DemoBoard board, params string[] words)
    {
        const float Pitch = 216;
        foreach (var (index, word) in words.Index())
        {
            // Centres the list: three words stand at -216, 0 and 216, two at -108 and 108.
            float x = (index - (words.Length - 1) / 2f) * Pitch;
            var slot = Pill(Color.White.WithAlpha(0.35f)).Sized(Pitch - 16, 68).At(x, TopRow);
            var found = Pill(Palette.Cream).Sized(Pitch - 16, 68).Scaled(0).With(Label(word, 42).InDeepAccent());
            demo.Add(slot.With(found));
            // The word pops into its slot as its tiles vanish, before the others fall.
            board.Solve(word, () => demo.Pop(found));
        }
    }

    /// <summary>The picture of a round button, which takes no taps.</summary>
    static Shape ItemButton(Demo demo, string icon) =>
        demo.Add(Disc(Palette.Cream, 124).At(ButtonPlace.X, ButtonPlace.Y).With(Disc(Accent.Main, 108), Icon(icon)));

    /// <summary>Draws the player's coins, and returns where more of them land.</summary>
    static Vector2 Purse(Demo demo)
    {
        var place = new Vector2(Demo.Width / 2 - 76, TopRow - 10);
        demo.Add(Disc(Palette.Smoke, 112).At(place.X, place.Y).With(Coin(88)));
        return place;
    }

    /// <summary>Appears, rises, and vanishes into its goal.</summary>
    static void Fly(Demo demo, IElement thing, Vector2 goal, Vector2 via)
    {
        // Expects a thing that starts at a scale of 0, or it would be visible before its flight.
        demo.Scale(thing, 1);
        demo.Move(thing, via, 0.35f);
        // Longer than the move of 0.35, so the thing rests at the turning point for as long again.
        demo.Pause(0.7f);
        demo.Move(thing, goal, 0.45f);
        // Shorter than the move of 0.45, so the shrinking fills the last 0.1 seconds of the
        // flight.
        demo.Pause(0.35f);
        demo.Scale(thing, 0, 0.1f);
        demo.Pause(0.1f);
    }
}
