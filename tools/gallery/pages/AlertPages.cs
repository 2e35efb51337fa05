/*
 * Shows the native alert with one, two and three buttons, and with a text of many lines. Each
 * entry gives Page an action that opens the alert, and Page wraps it in a bare game that plays for
 * a second. Texts come from Ui.Tr where the game has them and from Studio.Pick where a server
 * would write them.
 */
namespace Zanth.Tools;

sealed class AlertPages : IGalleryPages
{
    /// <summary>
    /// Forty lines, from "Level 1: 7 seconds" to "Level 40: 280 seconds", to try the alert with a
    /// long text.
    /// </summary>
    static readonly string Dump =
        string.Join('\n', Enumerable.Range(1, 40).Select(level => $"Level {level}: {level * 7} seconds"));

    public IEnumerable<GalleryPage> Pages() =>
    [
        Page("alert-one",
            _ => NativeAlertDialog.OpenAlertDialog("Zanth", Ui.Tr("rate_store_unavailable"), Ui.Tr("btn_common_ok"))),
        Page("alert-two", studio => NativeAlertDialog.OpenAlertDialog(
            studio.Pick("Time to update", "Mise à jour", "Zeit für ein Update"), News(studio),
            studio.Pick("Update", "Mettre à jour", "Aktualisieren"), studio.Pick("Later", "Plus tard", "Später"), null, null)),
        Page("alert-three", studio => NativeAlertDialog.OpenAlertDialog("", News(studio),
            studio.Pick("Update", "Mettre à jour", "Aktualisieren"), studio.Pick("Never", "Jamais", "Nie"),
            studio.Pick("Remind me later", "Me le rappeler", "Später erinnern"), null, null, null)),

        // The console's answers are for developers, and in English.
        Page("alert-long", _ => NativeAlertDialog.OpenAlertDialog("Level times", Dump, "OK")),
    ];

    /// <summary>The server's news, which it writes in the player's language.</summary>
    static string News(Studio studio) => studio.Pick(
        "A new version of Zanth is ready, with fresh puzzles for every day of the year.",
        "Une nouvelle version de Zanth est prête, avec de nouvelles grilles pour chaque jour de l’année.",
        "Eine neue Version von Zanth ist da, mit frischen Rätseln für jeden Tag des Jahres.");

    static GalleryPage Page(string name, Action<Studio> open) => new(name, studio =>
    {
        // The game must start before the action runs, because Bare sets the language in which
        // Ui.Tr then looks up its words.
        var game = studio.Bare();
        open(studio);
        game.Play(1);
        return game;
    });
}
