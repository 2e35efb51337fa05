/*
 * Drives the look-up dialog as a player would, with taps, drags and elapsed time, and checks the
 * page it rests on and the text it shows. Open starts the dialog on a list of words and
 * AssertRestsOn checks that a page has settled. Tests that call GoOnline do so before opening, and
 * get their definitions from the loopback server; without it the words are explained offline. The
 * last tests reach the dialog from a played level instead.
 */
using System.Text.Json;
using Moxlen.Word.Dictionary;

namespace Zanth.Tests;

public class DictionaryDialogTests : DictionaryTest
{
    /// <summary>
    /// An index outside the list falls back to the first page. Repeated words share a page and the
    /// index still means the word: in CAT CAT DOG, index 2 is DOG, which is page 2 of 2.
    /// </summary>
    [Theory]
    [InlineData("CAT DOG HEN", 1, "2/3")]
    [InlineData("CAT DOG HEN", -1, "1/3")]
    [InlineData("CAT DOG HEN", 3, "1/3")]
    [InlineData("CAT CAT DOG", 2, "2/2")]
    public void It_opens_on_the_word_of_the_index(string words, int index, string counter) =>
        AssertRestsOn(counter, Open(words, index));

    /// <summary>
    /// Both a missing input and an empty word list must close the dialog within a second and give
    /// the focus back to the screen below.
    /// </summary>
    [Fact]
    public void Without_words_it_closes_again()
    {
        foreach (var input in new[] { null, new Bag { [TransmitKeyValue.KEY_WORDS_TO_TRANSLATE] = new List<string>() } })
        {
            game.Views.PopupDialogByDef(GameViewMgr.LookupDictionaryDialog, input);
            game.WaitUntilGone<LookupDictionaryDialog>(limit: 1);
            Assert.True(game.Views.CurrentScreen!.IsFocused);
        }
    }

    [Fact]
    public void The_buttons_turn_pages_as_far_as_the_ends()
    {
        var dialog = Open("CAT DOG HEN", 1);
        // From page 2 the second tap has nowhere to go, and later three taps go back two pages.
        // The time played lets the slide finish before the page is checked.
        game.DoubleTap("nextBtn").Play(0.25);
        AssertRestsOn("3/3", dialog);
        game.Tap("preBtn").DoubleTap("preBtn").Play(0.25);
        AssertRestsOn("1/3", dialog);
    }

    /// <summary>
    /// A drag to the right goes back a page. A distance of 260 turns the page and 259 does not; a
    /// short drag turns it if the final movement is 11 but not 10. A drag that is more vertical
    /// than sideways turns nothing, and the first and last pages slide back at their ends.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 0, 0, "1/3")]
    [InlineData(2, -300, 0, 0, "3/3")]
    [InlineData(1, 259, 0, 0, "2/3")]
    [InlineData(1, 260, 0, 0, "1/3")]
    [InlineData(1, -100, 0, -10, "2/3")]
    [InlineData(1, -100, 0, -11, "3/3")]
    [InlineData(1, -300, 320, 0, "2/3")]
    public void A_long_or_fast_sideways_drag_turns_the_page_and_any_other_slides_back(
        int index, int x, int y, int flick, string counter)
    {
        var dialog = Open("CAT DOG HEN", index);
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(x, y));
        // While the finger is down the page follows it sideways, and stays in place when the drag
        // is mainly vertical.
        Assert.Equal(Screen.Centre.X + (y == 0 ? x : 0), dialog.currentShow.Node.ScreenBounds.Centre.X, 0.5);
        // The release lands a little further on, and this last step is the flick. With -100 and
        // -11 the whole way is 111, far below 260, so it is the speed that turns the page.
        Input.Current.Release(Input.Current.Position + new Vector2(flick, 0));
        game.Play(0.25);
        AssertRestsOn(counter, dialog);
    }

    [Fact]
    public void One_word_has_no_paging()
    {
        var dialog = Open("CAT");
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(300, 0));
        // The finger is still down, so this shows that a lone page does not follow a drag at all.
        Assert.Equal(Screen.Centre.X, dialog.currentShow.Node.ScreenBounds.Centre.X, 0.5);
        Assert.False(game.Shows("nextBtn") || game.Shows("percent"));
        Assert.Equal((1050, 1100), (dialog.currentShow.Node.Height, dialog.container.Height));
    }

    [Fact]
    public void An_answer_fills_its_page_and_the_logo_opens_the_words_web_page()
    {
        GoOnline();
        Settings.Set(DictionaryAddress.SiteSetting, "http://words.example");
        // The reply is held back so that the waiting state can be seen before the answer fills the
        // page.
        var release = server.Hold("""
            [{"text": "A", "partOfSpeech": "noun", "sourceDictionary": "a"},
                {"text": "B", "partOfSpeech": "", "sourceDictionary": "a"}]
            """);
        var page = Open("A/B?").currentShow;
        Assert.True(game.Shows("spinner") && !game.Shows("btnLogo"));
        release();
        AwaitAnswers();
        // The heading has just its first letter in upper case, and a sense without a part of
        // speech gets no empty brackets.
        Assert.Equal(
            "<size=65><color=#fff000>A/b?</color></size>\n\n1. (n.)A\n<size=20>\n</size>2. B\n<size=20>\n</size>",
                page.translate.Value);
        Assert.False(game.Shows("logo"));
        game.Tap("btnLogo");
        // The site was set with http and opens with https, and the word is lower-cased and escaped
        // as in the request.
        Assert.Equal(["https://words.example/words/a%2Fb%3F"], game.Browser.Opened);
    }

    [Fact]
    public void Without_a_site_of_word_pages_the_logo_is_an_ornament_that_nothing_presses()
    {
        Open("CAT");
        Assert.True(game.Shows("logo") && !game.Shows("btnLogo"));
        var logo = game.Find("logo");
        // The picture must hold no control, or it would take the press; the tap below must neither
        // open a page nor close the dialog.
        Assert.Empty(logo.AllBelow<Control>());
        game.TapAt(logo.ScreenBounds.Centre).Play(0.3);
        Assert.Empty(game.Browser.Opened);
        Assert.True(game.Shows<LookupDictionaryDialog>());
    }

    /// <summary>
    /// A complete reply without definitions gives the error tip. A failed status, an empty or
    /// cut-off body, or no connection gives the unavailable tip, because nothing is then known
    /// about the word. A null body stands for no connection.
    /// </summary>
    [Theory]
    [InlineData("[]", 200, "dictionary_error_tip")]
    [InlineData("{\"message\": 1}", 200, "dictionary_error_tip")]
    [InlineData(OneSense, 401, "dictionary_unavailable_tip")]
    [InlineData(OneSense, 500, "dictionary_unavailable_tip")]
    [InlineData("", 200, "dictionary_unavailable_tip")]
    [InlineData("[{\"text\": \"A p", 200, "dictionary_unavailable_tip")]
    [InlineData(null, 0, "dictionary_unavailable_tip")]
    public void A_look_up_without_a_definition_says_why_and_never_logs_the_key(string? body, int status, string tip)
    {
        const string Secret = "s3cret", NobodyListens = "http://127.0.0.1:1";
        // Logging is switched on in full, as the search for the key in the log would prove little
        // if the lines were never written.
        Debugger.SetLogEnable(Debugger.logAllEnableTag, true);
        GoOnline(Secret, body == null ? NobodyListens : null);
        server.Reply(body ?? "", status);
        Open("CAT");
        AwaitAnswers();
        GameWordTipDebugInfo.TestWordNik();
        Assert.Contains(Ui.Tr(tip), game.Texts());
        Assert.False(game.Shows("spinner"));
        // With a null body the request goes to another address, so the test server must have seen
        // none.
        Assert.Equal(body == null ? 0 : 1, server.Requests.Count);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Secret));
    }

    [Fact]
    public void An_answer_after_the_close_is_ignored()
    {
        GoOnline();
        var release = server.Hold(OneSense);
        // The page is kept from before the close, so that its data can still be examined once the
        // dialog is gone.
        var page = Open("CAT").currentShow;
        game.Tap("btn_Close").WaitUntilGone<LookupDictionaryDialog>();
        release();
        AwaitAnswers();
        Assert.Null(page.data);
    }

    /// <summary>
    /// GoOnline is not called, so the definitions have to come from the offline dictionary, and the
    /// summary must have one for every word of the board.
    /// </summary>
    [Fact]
    public void Found_words_are_explained_offline_from_the_strip_and_from_the_summary()
    {
        var robot = game.OpenLevel(12).WaitForBoard();
        string word = robot.FindWord();
        var reports = RecordReports();
        game.Tap(game.Find<AnswerWordItem>()).Play(0.3);
        Assert.Contains("1. (", game.Find<LookupDictionaryDialog>().currentShow.translate.Value);
        game.Tap("btn_Close").WaitUntilGone<LookupDictionaryDialog>();

        robot.WinLevel();
        game.Tap("Dictionary").Play(0.3);
        var pages = game.Stage.AllBelow<DictionaryWordItem>();
        Assert.Equal(Playing.Board.Keys.Count, pages.Count(page => page.data?.wordDefinitions != null));
        // The number at the end runs on across both ways of opening: 1 for the strip, then 2 for
        // the summary.
        Assert.Equal([$"word|{word}|1", "dict||2"], reports.Where(line => !line.EndsWith("|ok")));
    }

    [Fact]
    public void A_found_word_shows_first_the_sense_of_its_levels_theme_on_the_strip_and_in_the_summary()
    {
        var robot = game.OpenLevel(12).WaitForBoard();
        string word = robot.FindWord();
        // The theme name is serialized because it goes into JSON text below, where a quote in it
        // would break the resource.
        string theme = JsonSerializer.Serialize(Playing.Board.ThemeName);
        // The sense with this level's theme stands second in the data, so showing it first proves
        // that the senses are reordered. The found word is needed as the key, so the swap comes
        // after the find and before the dialog opens.
        Resources.ReplaceText(ThemeSenses.Resource, $$"""
            {"{{word}}": [
                {"partOfSpeech": "noun", "text": "Another theme's sense.", "themes": ["Elsewhere"]},
                {"partOfSpeech": "verb", "text": "This theme's sense.", "themes": ["Elsewhere", {{theme}}]}]}
            """);
        const string Lines = "1. (v.)This theme's sense.\n<size=20>\n</size>2. (n.)Another theme's sense.\n";

        game.Tap(game.Find<AnswerWordItem>()).Play(0.3);
        Assert.EndsWith(Lines + "<size=20>\n</size>", game.Find<LookupDictionaryDialog>().currentShow.translate.Value);
        game.Tap("btn_Close").WaitUntilGone<LookupDictionaryDialog>();

        robot.WinLevel();
        game.Tap("Dictionary").Play(0.3);
        Assert.Contains(game.Stage.AllBelow<DictionaryWordItem>(), page => page.translate.Value.Contains(Lines));
    }

    [Fact]
    public void A_word_that_the_offline_dictionary_lacks_has_no_definition()
    {
        Open("QUOIN");
        Assert.Contains(Ui.Tr("dictionary_error_tip"), game.Texts());
    }

    /// <summary>
    /// A page is at rest when the counter agrees, it is centred to within half a unit and its
    /// scrolling is enabled; a slide that has not finished fails here.
    /// </summary>
    static void AssertRestsOn(string counter, LookupDictionaryDialog dialog)
    {
        Assert.Equal(counter, dialog.percent.Value);
        Assert.Equal(Screen.Centre.X, dialog.currentShow.Node.ScreenBounds.Centre.X, 0.5);
        Assert.True(dialog.currentShow.scrollView.Enabled);
    }

    /// <summary>
    /// Splits the words at spaces and plays 0.3 seconds, so that the dialog has opened before it is
    /// searched for.
    /// </summary>
    LookupDictionaryDialog Open(string words, int index = 0)
    {
        LookupDictionaryDialog.Open(OpenDictionaryType.extraword, [.. words.Split(' ')], index);
        game.Play(0.3);
        return game.Find<LookupDictionaryDialog>();
    }
}
