namespace Zanth;

/// <summary>A small board in a <see cref="Demo"/>. Its tiles fall and its columns close up as those of a level do.</summary>
public sealed class DemoBoard
{
    const float TileScale = 0.8f;
    const float Pitch = LetterTile.Pitch * TileScale;
    const float Floor = -Demo.Height / 2 + 96;
    const float FallTime = 0.35f;

    /// <summary>One letter, with the coloured face that it shows while touched.</summary>
    public sealed record Tile(char Letter, Node Node, LetterTile Lit) : IElement;

    readonly Demo demo;
    readonly float centre;

    /// <summary>From left to right, each from the bottom up.</summary>
    List<List<Tile>> columns;

    /// <param name="rows">From the top down, with spaces where there is no tile.</param>
    /// <param name="centre">The x of the board's middle.</param>
    public DemoBoard(Demo demo, string[] rows, float centre = 0)
    {
        (this.demo, this.centre) = (demo, centre);
        columns = Stack(rows, letter => demo.Add(Build(letter)));
        foreach (var (tile, place) in Places())
            tile.Node.Position = place;
    }

    /// <summary>The tiles that spell a word in a straight line.</summary>
    public List<Tile> Find(string word) => (
        from x in Enumerable.Range(0, columns.Count)
        from y in Enumerable.Range(0, columns[x].Count)
        from way in new (int X, int Y)[] { (1, 0), (-1, 0), (0, 1), (0, -1) }
        let run = word.Select((_, i) => columns.ElementAtOrDefault(x + i * way.X)?.ElementAtOrDefault(y + i * way.Y))
            .OfType<Tile>().ToList()
        where run.Select(tile => tile.Letter).SequenceEqual(word)
        select run).First();

    public List<Tile> Swipe(string word)
    {
        var tiles = Find(word);
        demo.Swipe(tiles, tile => demo.Fade(tile.Lit, 1, 0.1f));
        return tiles;
    }

    /// <summary>Swipes a word and takes its tiles away.</summary>
    public void Solve(string word, Action? found = null)
    {
        var tiles = Swipe(word);
        tiles.ForEach(tile => demo.Scale(tile, 0));
        found?.Invoke();
        demo.Pause(0.3f);
        columns.ForEach(column => column.RemoveAll(tiles.Contains));
        Settle(FallTime);
        if (columns.RemoveAll(column => column.Count == 0) > 0)
            Settle(FallTime);
    }

    /// <summary>Lays the same letters out anew.</summary>
    public void Shuffle(params string[] rows)
    {
        var loose = columns.SelectMany(column => column).ToList();
        columns = Stack(rows, letter => loose.First(tile => tile.Letter == letter).Set(tile => loose.Remove(tile)));
        Settle(2 * FallTime);
    }

    static Tile Build(char letter)
    {
        var lit = LetterTile.Build($"{letter}", Accent.Main).Scaled(TileScale).Having(new Group { Alpha = 0 });
        return new Tile(letter, Box("letter").With(LetterTile.Build($"{letter}").Scaled(TileScale), lit), lit);
    }

    static List<List<Tile>> Stack(string[] rows, Func<char, Tile> tileFor) =>
    [
        .. Enumerable.Range(0, rows[^1].Length)
            .Select(x => Enumerable.Reverse(rows).Select(row => row.ElementAtOrDefault(x)).Where(char.IsLetter))
            .Select(letters => letters.Select(tileFor).ToList()),
    ];

    IEnumerable<(Tile Tile, Vector2 Place)> Places() => columns.SelectMany((column, x) =>
        column.Select((tile, y) => (tile, new Vector2(centre + (x - (columns.Count - 1) / 2f) * Pitch, Floor + y * Pitch))));

    void Settle(float seconds)
    {
        var moves = Places().Where(move => demo.PlaceOf(move.Tile) != move.Place).ToList();
        moves.ForEach(move => demo.Move(move.Tile, move.Place, seconds));
        demo.Pause(moves.Count > 0 ? seconds + 0.1f : 0);
    }
}
