/*
 * Checks the dictionary look-up from the request address to the status that callers receive. The
 * first test feeds reply text straight to the parser, and the address test only builds a request.
 * The others go through the loopback server of the base class: GoOnline must come first, then the
 * query, and AwaitAnswers before results are asserted, since replies arrive while the game steps.
 */
using Moxlen.Word.Dictionary;
using static Moxlen.Word.Dictionary.Vosk_QueryWordStatus;

namespace Zanth.Tests;

public class DefinitionServiceTests : DictionaryTest
{
    /// <summary>
    /// Rows pair a sketched reply with the expected senses, or null where no usable sense is left.
    /// In the first row source b comes first, yet 1 and 3 of source a are given and b's x and 2 are
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("[{T:'x', S:'b'}, {T:'1', P:'noun', S:'a'}, {T:'2', P:'verb', S:'b'}, {T:'3', P:'verb-transitive', S:'a'}]",
        "n. 1|vt. 3")]
    [InlineData("[{S:'c'}, {T:'1', S:'a'}, {T:'2', S:'b'}, {T:'3', S:'a'}]", " 1| 3")]
    [InlineData("[{T:'1', S:'a'}, {T:'', P:'noun', S:'b'}]", " 1")]
    [InlineData("[{T:'a <em>big</em> one, 1 < 2', P:'phrase', S:'a'}]", "phrase a big one, 1 < 2")]
    [InlineData("[]", null)]
    [InlineData("{T:'1', S:'a'}", null)]
    [InlineData("[1, null, [], 'x', {T:null, P:{}, S:[]}]", null)]
    [InlineData("7", null)]
    public void A_reply_gives_the_senses_of_one_source(string sketch, string? senses)
    {
        // The names are put in with apostrophes and the last step turns every apostrophe into a
        // double quote, so a row's text cannot contain an apostrophe of its own.
        string reply = sketch.Replace("T:", "'text':").Replace("P:", "'partOfSpeech':")
            .Replace("S:", "'sourceDictionary':").Replace('\'', '"');
        var found = WordDictionary.DealWithQueryWordResultNew("cat", reply)!.wordDefinitions;
        Assert.Equal(senses?.Split('|'), found?.Select(sense => $"{sense.partOfSpeech} {sense.wordDefinition}").ToArray());
    }

    /// <summary>
    /// The word is lower-cased and escaped, so a slash or question mark cannot change the path and
    /// an ampersand in the key cannot add a parameter. Dots would be resolved as a parent folder,
    /// so ".." becomes a dash.
    /// </summary>
    [Theory]
    [InlineData("CAT", "k", "/v4/word.json/cat/definitions?limit=10&sourceDictionaries=all&api_key=k")]
    [InlineData("A/B?", "k&x=1", "/v4/word.json/a%2Fb%3F/definitions?limit=10&sourceDictionaries=all&api_key=k%26x%3D1")]
    [InlineData("..", "k", "/v4/word.json/-/definitions?limit=10&sourceDictionaries=all&api_key=k")]
    public void The_word_and_the_key_stay_in_their_places_in_the_request(string word, string key, string request)
    {
        GoOnline(key);
        string? answered = null;
        DictionaryController.QueryWord(word, (asked, _) => answered = asked);
        AwaitAnswers();
        Assert.Equal(request, Assert.Single(server.Requests).Url.PathAndQuery);
        // The callback gets the word as it was asked for, not in the lower case of the request.
        Assert.Equal(word, answered);
    }

    [Theory]
    [InlineData("http://words.example/api/", "https://words.example/api/v4/")]
    [InlineData("http://words.example:80", "https://words.example/v4/")]
    [InlineData("http://localhost:81", "http://localhost:81/v4/")]
    public void The_key_leaves_this_machine_only_encrypted(string setting, string start)
    {
        GoOnline(address: setting);
        Assert.StartsWith(start, DictionaryAddress.Request("cat"));
    }

    /// <summary>
    /// DOG gets a server error and EEL an empty body, so the batch callback hears of CAT and HEN
    /// alone, while the reports cover all four.
    /// </summary>
    [Fact]
    public void A_batch_answers_once_with_its_successes_which_are_then_known_at_once()
    {
        GoOnline();
        server.Otherwise = request =>
            request.Path.Contains("dog") ? new("", 500) : new(request.Path.Contains("eel") ? "" : OneSense);
        var reports = RecordReports();
        List<string> heard = [];
        DictionaryController.QueryWordWords(["CAT", "DOG", "EEL", "HEN"],
            answers => heard.Add(string.Join(' ', answers.Keys.Order())));
        AwaitAnswers();
        Assert.Equal(["CAT HEN"], heard);
        Assert.Equal(["cat|ok", "dict||1", "dog|fail", "eel|ok_null", "hen|ok"], reports.Order());

        DictionaryController.QueryWord("CAT", (word, _) => heard.Add(word));
        // There is no wait before this check: a known word has to be answered within the call.
        Assert.Equal("CAT", heard[^1]);

        heard.Clear();
        DictionaryController.QueryWordWords(["CAT", "DOG", "OWL"], (word, _) => heard.Add(word));
        AwaitAnswers();
        // CAT is already known and DOG fails again, which leaves OWL as the one new success.
        Assert.Equal(["OWL"], heard);
        // The two batches are counted, the single look-ups are not.
        Assert.Equal((2, 0), (DictionaryController.OpenDictionaryTimes, EventDataMgr.Instance.DictionaryOpenTimes));
    }

    [Theory]
    [InlineData(OneSense, 200, QueryWordSuccess)]
    [InlineData("[]", 200, QueryWordEmpty)]
    [InlineData(OneSense, 500, QueryWordError)]
    public void Several_requests_make_one_answer(string body, int status, Vosk_QueryWordStatus outcome)
    {
        GoOnline();
        server.Reply(body, status);
        var requests = new Dictionary<string, DictionaryRequest> { ["cat"] = new("cat") };
        Assert.Equal(QueryWordTimeout, WordDictionary.DealWithQueryWordResult(requests).queryWordStatus);
        AwaitAnswers();
        Assert.Equal(outcome, WordDictionary.DealWithQueryWordResult(requests).queryWordStatus);
    }

    [Fact]
    public void A_silent_server_fails_the_look_up_after_ten_seconds()
    {
        GoOnline();
        var release = server.Hold(OneSense);
        List<Vosk_QueryWordStatus> answers = [];
        DictionaryController.QueryWord("CAT", (_, answer) => answers.Add(answer.queryWordStatus));
        // The status is QueryWordEmpty here, and the reply released afterwards must not call back
        // a second time.
        Assert.Equal(10, game.PlayUntil(() => answers.Count > 0), 0.1);
        release();
        AwaitAnswers();
        Assert.Equal([QueryWordEmpty], answers);
    }
}
