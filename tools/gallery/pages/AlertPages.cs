namespace Zanth.Tools;

sealed class AlertPages : IGalleryPages
{
    const string News = "A new version of Zanth is ready, with fresh puzzles for every day of the year.";

    static readonly string Dump = string.Join('\n', Enumerable.Range(1, 40).Select(level => $"Level {level}: {level * 7} seconds"));

    public IEnumerable<GalleryPage> Pages() =>
    [
        Page("alert-one", () => NativeAlertDialog.OpenAlertDialog("Zanth", "This page is not available in this build.", "OK")),
        Page("alert-two", () => NativeAlertDialog.OpenAlertDialog("Time to update", News, "Update", "Later", null, null)),
        Page("alert-three", () =>
            NativeAlertDialog.OpenAlertDialog("", News, "Update", "Never", "Remind me later", null, null, null)),
        Page("alert-long", () => NativeAlertDialog.OpenAlertDialog("Level times", Dump, "OK")),
    ];

    static GalleryPage Page(string name, Action open) => new(name, studio =>
    {
        var game = studio.Bare();
        open();
        game.Play(1);
        return game;
    });
}
