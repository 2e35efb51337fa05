/*
 * Checks the developer scripts and the text field on a bare game, without opening a level. Each
 * test spawns the nodes it needs and drives them through taps, keys or direct calls. xUnit makes a
 * new instance per test, so every test gets its own game and Dispose ends it.
 */
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class DeveloperScriptTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Base_32_uses_each_digit_once_and_converts_both_ways()
    {
        var converter = new TestConvert1032();
        Assert.Equal(32, converter.code32.Distinct().Count());
        // Z is the digit for 0 and 7 the digit for 1, so 32 is "7Z". Negative input is treated as
        // 0, and an unknown character such as "?" counts as 0 when read back.
        Assert.Equal(["Z", "Z", "U", "7Z"], new[] { -5, 0, 31, 32 }.Select(converter.Base10To32));
        Assert.Equal(int.MaxValue, converter.Base32To10(converter.Base10To32(int.MaxValue)));
        Assert.Equal(32, converter.Base32To10("7?"));
    }

    [Fact]
    public void The_grid_test_fills_the_cells_and_leaves_extra_children_alone()
    {
        // Five children for 2 by 2 cells: four are placed row by row from the lower left, and the
        // fifth keeps its default position.
        var grid = Node.Spawn("grid").Add<Grid2D>().With(Enumerable.Range(0, 5).Select(_ => Ui.Box()));
        Node.Spawn("test")
            .Add(new TestGrid2D { ifShow = true, grid1 = grid, grid2 = grid.Clone(game.Stage), max_x = 2, max_y = 2 });
        game.Tap("CreateGrid2D").Tap("SortChildren1").Play(1.1);
        Assert.Equal([new(-125, -125), new(125, -125), new(-125, 125), new(125, 125), default],
            grid.Node.Children.Select(child => child.Position));
    }

    [Fact]
    public void The_database_holder_outlives_the_scene()
    {
        var holder = PersistentSqlDbHolder.Instance;
        Scenes.Current.Load(GameConst.SceneName_Main);
        game.Step(3);
        GameWordTipDebugInfo.TestDeleteSqlDB();
        Assert.Same(holder, PersistentSqlDbHolder.Instance);
        Assert.Equal(["DELETE FROM YomWordEventData"], ((SqlRecorder)game.Runtime.Service<ISqlDatabase>()).Statements);
    }

    /// <summary>
    /// The é is refused, so the backspace removes the X and leaves CA. Enter keeps the T typed just
    /// before it, Escape drops it, and the S comes after the field has closed.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, "CAT")]
    [InlineData(Key.Escape, "CA")]
    public void The_field_takes_typing_through_its_callback_until_the_keyboard_closes(Key last, string text)
    {
        var field = NewField();
        field.onValueChanged = typed => field.text = typed.ToUpperInvariant();
        game.Tap(field).Type("caxé").PressKey(Key.Backspace);
        Input.Current.Type("t");
        game.PressKey(last).Type("s");
        Assert.Equal((text, false), (field.inputText.Value, field.isActivate));
    }

    [Fact]
    public void A_held_delete_key_repeats_slowly_at_first()
    {
        var field = NewField();
        field.text = "ABCD";
        field.InputBackspace(forced: true);
        // Asks for an unforced delete on each poll, as a held key would; the field itself decides
        // when one takes effect.
        double HoldUntil(string text) => game.PlayUntil(() => field.Set(_ => field.InputBackspace(forced: false)).text == text);
        Assert.Equal(0.3, HoldUntil("AB"), 0.02);
        Assert.Equal(0.1, HoldUntil("A"), 0.02);
    }

    static SimpleInput NewField() => Node.Spawn("field").Sized(400, 100).Having(new HitArea(), new Sorting { Order = 100 })
        .Add(new SimpleInput { inputText = Ui.Label() });
}
