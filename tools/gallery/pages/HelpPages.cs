/*
 * Lists gallery entries for the help menu and for the pages of each how-to-play topic. Topic makes
 * one entry per page number, and Page reaches that page by opening the dialog and turning forward
 * from its start.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

sealed class HelpPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("help-menu", studio => studio.Dialog(GameViewMgr.HelpDialog)),
        .. Topic("normal", GameViewMgr.HowToPlayNormalDialog, pages: 4, landscape: 2),
        .. Topic("daily", GameViewMgr.HowToPlayDailyDialog, pages: 3, landscape: 3),
        .. Topic("other", GameViewMgr.HowToPlayOtherDialog, pages: 4, landscape: 1),
        new("help-film", studio => Page(studio, GameViewMgr.HowToPlayNormalDialog, page: 3, landscape: 4))
            { Frames = 8, Interval = 0.6 },
    ];

    static IEnumerable<GalleryPage> Topic(string name, string dialog, int pages, int landscape) =>
        Enumerable.Range(1, pages)
            .Select(page => new GalleryPage($"help-{name}-{page}", studio => Page(studio, dialog, page, landscape)));

    static TestGame Page(Studio studio, string dialog, int page, int landscape)
    {
        var game = studio.Bare(landscape);
        game.Open<HowToPlayDialog>(dialog);
        // The count starts at 1, so page 3 takes two taps of the right button and page 1 takes
        // none.
        for (int turn = 1; turn < page; turn++)
            game.Tap("Btn_Right");
        game.Play(1.5);
        return game;
    }
}
