/*
 * Checks the level map: which packs and levels answer a tap, how board cells are reused while
 * scrolling, and how the map finds the player's place again. Small tables replace the game's own
 * before it starts, so the expected numbers can be worked out by hand. OpenMap sets the player's
 * level before entering the map, and the tests then tap packs, cards and buttons or move the list
 * with ScrollUntil. The scroll view and the cells are looked up afresh on each use, because cells
 * change their names as they are recycled.
 */
using System.Text.Json;

namespace Zanth.Tests;

/// <summary>On ten boards whose packs have two levels each. Board 6 has one pack and the others have three.</summary>
public sealed class LevelMapTests : IDisposable
{
    /// <summary>
    /// Boards 1 to 4 have 12 packs with 24 levels, so board 5 begins with pack 13 and level 25. Its
    /// three packs hold six levels, which puts board 6 at level 31. All 28 packs make 56 levels,
    /// one short of 57.
    /// </summary>
    const int FirstLevelOfBoard5 = 25;
    const int FirstLevelOfBoard6 = 31;
    const int BeyondTheLastLevel = 57;

    readonly TestGame game = TestGame.Bare(arrange: _ => UseTenBoards());

    ScrollView Scroll => game.Find("boards").Require<ScrollView>();

    IEnumerable<int> OfferedLevels => game.Stage.AllBelow<LevelItemBehaviour>().Select(item => item.levelData.id);

    IEnumerable<LevelCellItemState> LevelStates => game.Stage.AllBelow<LevelItemBehaviour>().Select(item => item.levelState);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_map_opens_on_the_players_board_and_only_what_is_unlocked_answers()
    {
        OpenMap(FirstLevelOfBoard5);
        Assert.Equal(1500, Scroll.Viewport.Height);
        Assert.Equal(0.518, Scroll.NormalisedPosition.Y, precision: 3);

        // At level 25 the player stands in pack 13, so pack 14 and board 6 are still locked and
        // must stay silent.
        TapOn(game.Find("Pack 14"));
        TapCard(6);
        Assert.Empty(game.Views.Dialogs);

        game.Tap("Pack 13").Play(0.5);
        Assert.Equal([LevelCellItemState.current, LevelCellItemState.locked], LevelStates);
        Assert.True(game.Shows("Level 25/halo (Clone)"));
        TapOn(game.Find("Level 26"));
        game.Tap("BtnClose");
        Assert.Empty(game.Views.Dialogs);
        Assert.True(game.Views.CurrentScreen!.IsFocused);
    }

    [Fact]
    public void An_open_level_starts_and_the_map_takes_no_tap_while_it_leaves()
    {
        var map = OpenMap(FirstLevelOfBoard5);
        game.Tap("Pack 11").Play(0.5);
        game.Tap("Level 22");
        Assert.Empty(game.Views.Dialogs);

        // Also stops if the map gets its focus back, so a level that failed to start shows up as a
        // wrong screen name rather than an endless wait.
        game.PlayUntil(() => !map.IsAlive() || map.IsFocused);
        Assert.Equal((GameViewMgr.PlayGroundView, 22), (game.ScreenName, LevelDataMgr.Instance.CurrentLevelID));
    }

    [Theory]
    [InlineData(FirstLevelOfBoard5, 1, 5, 25)]
    [InlineData(FirstLevelOfBoard6, 2, 6, 31)]
    public void A_reused_cell_forgets_its_chosen_pack(int topLevel, int chosenBoard, int reusedFor, int firstOffered)
    {
        OpenMap(topLevel);
        ScrollUntil(() => Scroll.NormalisedPosition.Y >= 1, step: -100);
        var cell = game.Find($"Board {chosenBoard}");
        // Picks the last of the board's three packs. If the cell kept that choice, board 5 would
        // offer pack 15 with levels 29 and 30, and board 6 has no third pack at all.
        game.Tap($"Pack {chosenBoard * 3}").Play(0.5);
        game.Tap("BtnClose");

        // Waits for the very same cell to carry the other board, and for it to reach the upper
        // half of the screen, well in view for the tap.
        ScrollUntil(() => cell.Name == $"Board {reusedFor}" && cell.ScreenBounds.Centre.Y > Screen.Height / 2f, step: 100);
        TapCard(reusedFor);
        Assert.Equal([firstOffered, firstOffered + 1], OfferedLevels);
    }

    [Fact]
    public void Locate_highlights_the_players_pack_when_it_is_near_and_opens_it_when_it_is_far()
    {
        // Level 27 is the first of pack 14, whose levels are 27 and 28.
        OpenMap(FirstLevelOfBoard5 + 2);
        game.Tap("btnLocate").Play(1);
        Assert.True(game.Shows("Pack 14/selected"));
        Assert.Empty(game.Views.Dialogs);

        ScrollUntil(() => Scroll.NormalisedPosition.Y <= 0, step: 100);
        game.Tap("btnLocate").Play(1);
        Assert.Equal(0.518, Scroll.NormalisedPosition.Y, precision: 3);
        Assert.Equal([27, 28], OfferedLevels);
    }

    [Fact]
    public void Going_home_during_a_locate_opens_no_dialog()
    {
        var map = OpenMap(FirstLevelOfBoard5);
        ScrollUntil(() => Scroll.NormalisedPosition.Y <= 0, step: 100);
        // Stops at whichever comes first, the map's end or the unwanted dialog. If the dialog came
        // first, the screen would not yet be the home screen.
        game.Tap("btnLocate").Tap("btnBack").PlayUntil(() => !map.IsAlive() || game.Shows<LevelSelectDialog>());
        Assert.Equal(GameViewMgr.HomeScreenView, game.ScreenName);
    }

    [Fact]
    public void A_finished_game_from_the_cloud_opens_everything_even_under_the_level_dialog()
    {
        OpenMap(FirstLevelOfBoard5);
        game.Tap("Pack 13").Play(0.5);
        // The progress changes while the dialog of pack 13 lies over the map, so the message has
        // to reach a map that is out of focus. The map must afterwards stand at the top.
        LevelDataMgr.Instance.TopLevelID = BeyondTheLastLevel;
        MessageEventMgr.Send(GameEventType.Msg_OnAfterUpdateLocalData);
        game.Tap("BtnClose");
        Assert.Equal(1, Scroll.NormalisedPosition.Y, precision: 3);

        ScrollUntil(() => Scroll.NormalisedPosition.Y <= 0, step: 100);
        Assert.True(game.Shows("Board 10/passTag"));
        game.Tap("Pack 28").Play(0.5);
        Assert.Equal([LevelCellItemState.past, LevelCellItemState.past], LevelStates);
    }

    static void UseTenBoards()
    {
        // Gives the board of each pack in order: 1, 1, 1, 2 and so on, with a single 6. A pack's
        // id is its index plus 1, and a level's pack is (id + 1) / 2 in whole numbers, so levels
        // 25 and 26 both fall to pack 13.
        var boardOfPack = Enumerable.Range(1, 10).SelectMany(board => Enumerable.Repeat(board, board == 6 ? 1 : 3)).ToList();
        Table("dict_board", Enumerable.Range(1, 10).Select(id => new { id, name = "board_title_1" }));
        Table("dict_pack", boardOfPack.Select((boardId, index) =>
            new { id = index + 1, boardId, colorTheme = 1, bg = "game_bg_1", icon = "game_bg_1" }));
        Table("dict_level", Enumerable.Range(1, 2 * boardOfPack.Count).Select(id => new { id, packId = (id + 1) / 2 }));

        static void Table(string name, IEnumerable<object> dataList) =>
            Resources.ReplaceText($"Data/{name}", JsonSerializer.Serialize(new { dataList }));
    }

    LevelSelectScreen3 OpenMap(int topLevel)
    {
        // Empty views stand in for the two screens the map can lead to, so leaving it runs nothing
        // of theirs.
        foreach (string screen in new[] { GameViewMgr.HomeScreenView, GameViewMgr.PlayGroundView })
            Templates.Current.Add(TemplateMgr.Screens + screen, () => Ui.View<Destination>((_, _) => { }));
        LevelDataMgr.Instance.TopLevelID = LevelDataMgr.Instance.CurrentLevelID = topLevel;
        game.Views.GotoScreenByName(GameViewMgr.LevelSelectView);
        var map = game.Find<LevelSelectScreen3>();
        // Without padding the scroll positions follow from the cells alone; the expected 0.518
        // relies on this.
        map.BoardScrollController.contentPadding = default;
        game.PlayUntil(() => map.IsFocused);
        game.Step();
        return map;
    }

    /// <summary>
    /// Tests the condition before each move, so it stops without overshooting. The step is in
    /// content units and becomes a share of the travel: over a travel of 2000, a step of 100 lowers
    /// the position by 0.05. Position 1 is the top, so positive steps go down the list, and the
    /// clamp holds it at the ends.
    /// </summary>
    void ScrollUntil(Func<bool> isThere, float step) => game.PlayUntil(() =>
    {
        if (isThere())
            return true;
        Scroll.NormalisedPosition = new(0, Math.Clamp(Scroll.NormalisedPosition.Y - step / Scroll.Travel.Y, 0, 1));
        return false;
    });

    /// <summary>
    /// Aims at a point, not at a node that must respond, so it also serves for locked items that
    /// should ignore the tap.
    /// </summary>
    void TapOn(Node node) => game.TapAt(node.ScreenBounds.Centre).Play(0.5);

    void TapCard(int board) => TapOn(game.Find($"Board {board}").Require<LevelSelectBoardScrollCell>().title.Node);

    sealed class Destination : BaseView;
}
