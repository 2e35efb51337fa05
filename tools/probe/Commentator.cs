using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// Prints what a player could do in the running game, each thing once it has come to rest, in screen pixels:
/// "swipe WORD X Y X Y" for a word on the board and "tap NAME X Y CAPTION" for a button.
/// </summary>
sealed class Commentator : Component
{
    const float Beat = 0.3f;

    HashSet<string> seen = [];
    HashSet<string> said = [];

    protected override void OnFirstShown() => Every(Beat, Beat, Look);

    static IEnumerable<string> Choices()
    {
        var view = SceneInstance<GameViewMgr>.Find()?.CurrentActiveView();
        if (view is not { IsFocused: true })
            yield break;
        foreach (var button in view.Node.AllBelow<Button>().Where(button => Sight.CanTap(button.Node)))
            yield return $"tap {button.Node.Name} {PlaceOf(button.Node)} {button.Node.GetBelow<Text>()?.Value}";

        if (view is not PlayGround { gameController: { HasLevel: true } board } || board.UsingCharButtonList.Count == 0)
            yield break;
        foreach (var word in Playing.Board.Hint())
        {
            var tiles = word.Select(cell => board.GetCharacterButton(cell.X, cell.Y).Node).ToList();
            if (tiles.TrueForAll(Sight.IsUncovered))
                yield return $"swipe {word.Text()} {PlaceOf(tiles[0])} {PlaceOf(tiles[^1])}";
        }
    }

    static string PlaceOf(Node node) => $"{(int)node.ScreenBounds.Centre.X} {(int)node.ScreenBounds.Centre.Y}";

    void Look()
    {
        HashSet<string> now = [.. Choices()];
        HashSet<string> resting = [.. now.Intersect(seen)];
        foreach (string line in resting.Except(said))
            Console.WriteLine(line);
        (seen, said) = (now, resting);
    }
}
