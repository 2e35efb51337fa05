/*
 * Shows the level map at several stages of progress. Map writes the progress into LevelDataMgr
 * before it opens the screen, and UnderWay and Levels carry on from the game it returns.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

sealed class MapPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("map-new-player", studio => Map(studio, topLevel: 2)),
        new("map-under-way", UnderWay),
        new("map-finished", studio => Map(studio, topLevel: 101)),
        new("map-levels", studio => Levels(Map(studio, topLevel: 37), pack: 5)),
        new("map-levels-passed", studio => Levels(Map(studio, topLevel: 8), pack: 1)),
    ];

    static TestGame Map(Studio studio, int topLevel)
    {
        var game = studio.Bare();
        LevelDataMgr.Instance.TopLevelID = topLevel;
        // The top level may lie one past the last level, but the current level may not: with 100
        // levels, a top level of 101 gives a current level of 100.
        LevelDataMgr.Instance.CurrentLevelID = Math.Min(topLevel, DictLevelMgr.GetLevelTotalCount());
        game.Views.GotoScreenByName(GameViewMgr.LevelSelectView);
        game.Play(2);
        return game;
    }

    static TestGame UnderWay(Studio studio)
    {
        var game = Map(studio, topLevel: 64);
        // Added before the messages go out, so that their listeners find it.
        MagnetMgr.Instance.GetAllMagnetsData().Add(new());
        MessageEventMgr.Send(GameEventType.Msg_OnAfterUpdateLocalData);
        MessageEventMgr.Send(GameEventType.Msg_new_message_arrive);
        game.Tap("btnLocate").Play(1);
        return game;
    }

    static TestGame Levels(TestGame game, int pack)
    {
        game.Tap($"Pack {pack}").Play(1);
        return game;
    }
}
