/*
 * Feedback dialogs ask whether a level was liked and why not, and the answer leaves as one
 * analytics event. The tests open them from the end of a level or from the playground, tap
 * through, and read the event from what a local server received. FeedbackController.DataProxy
 * holds the choices in between and has to start empty for the next feedback.
 */
namespace Zanth.Tests;

public sealed class FeedbackTests : IDisposable
{
    readonly LoopbackServer server = new() { Otherwise = _ => new("ok") };
    readonly TestGame game = TestGame.Bare();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// A report reads entrance, verdict, reason, bad words and typed word. EEL is tapped twice and
    /// so drops out, leaving DOG;CAT in the order of the taps. Picking a problem clears none, and
    /// picking none clears the problems. Closing right after btn_Dislike reports nothing.
    /// </summary>
    [Theory]
    [InlineData("btn_Like btn_OK", "end|like|||")]
    [InlineData("btn_Close", "end|x|||")]
    [InlineData("btn_Dislike btn_Close")]
    [InlineData("btn_Dislike btn_MissingWord btn_Close", "end|dislike|x||")]
    [InlineData("btn_Dislike btn_NotGoodWord DOG EEL CAT EEL btn_Submit btn_OK", "end|dislike|word|DOG;CAT|")]
    [InlineData("btn_Dislike btn_Other none problem4 problem1 btn_Submit btn_OK", "end|dislike|stuck;hard||")]
    [InlineData("btn_Dislike btn_Other problem2 none btn_Submit btn_Now", "end|dislike|none||")]
    public void Each_way_through_the_dialogs_makes_its_report(string taps, params string[] reports)
    {
        Begin(FeedBackEntranceType.eLevelSummary, "CAT", "DOG", "EEL");

        game.TapThrough(taps.Split(' '));

        Assert.Empty(game.Views.Dialogs);
        Assert.Equal(reports, Reports());
    }

    [Fact]
    public void A_double_tap_submits_once_and_the_next_feedback_starts_clean()
    {
        Begin(FeedBackEntranceType.ePlayground, "CAT", "DOG");

        // The second tap on btn_Submit must bring neither another report nor another success
        // dialog.
        game.TapThrough("btn_NotGoodWord", "CAT", "DOG").DoubleTap("btn_Submit").Play(0.5);

        Assert.IsType<DialogFeedBackSuccess>(Assert.Single(game.Views.Dialogs));
        Assert.Equal(["game|dislike|word|CAT;DOG|"], Reports());

        game.TapThrough("btn_OK");
        // No words are passed this time, so the words marked before must be gone and
        // btn_NotGoodWord leads to the dialog for an empty list.
        FeedbackController.PopFeedBack(FeedBackEntranceType.ePlayground, 2, "Pets", []);
        game.Play(0.4);
        Assert.Empty(FeedbackController.DataProxy.BadWords);
        Assert.True(game.TapThrough("btn_NotGoodWord").Shows<DialogFeedBackNoWordsFound>());
    }

    [Fact]
    public void A_missing_word_needs_more_than_blanks_and_is_trimmed()
    {
        Begin(FeedBackEntranceType.ePlayground);

        game.TapThrough("btn_MissingWord").Type("  ");
        Assert.False(Sight.CanTap(game.Find("btn_Submit")));
        game.Type("newt ").Tap("btn_Submit");

        Assert.Equal(["game|dislike|extra||newt"], Reports());
    }

    [Fact]
    public void Unticking_the_last_problem_leaves_nothing_to_submit()
    {
        Begin(FeedBackEntranceType.ePlayground);

        // The first none replaces problem1 and the second takes itself back, so nothing is chosen.
        game.TapThrough("btn_Other", "problem1", "none", "none");

        Assert.Empty(FeedbackController.DataProxy.Problems);
        Assert.False(Sight.CanTap(game.Find("btn_Submit")));
    }

    void Begin(FeedBackEntranceType entrance, params string[] words)
    {
        // Analytics must point at the local server before the dialogs open, or their events would
        // not reach it.
        TestGame.InstallFeedback(game.StartAnalytics(server.Url));
        FeedbackController.PopFeedBack(entrance, 1, "Pets", words);
        game.Play(0.4);
    }

    /// <summary>The feedback events of the next post, each as its five values.</summary>
    List<string> Reports()
    {
        // Waits until a post is under way and then for its reply, so the server has the request
        // before it is read. This holds for a row that expects no report too: its empty result
        // comes from a post that really went out.
        game.PlayUntil(() => Http.InFlight > 0, limit: 200, "a post");
        game.AwaitReplies();
        // The form's data field is JSON with a list of events; values v1 to v5 are joined with
        // bars, so an empty one leaves two bars side by side.
        return [.. server.Requests.SelectMany(post => Json.Parse(post.Form["data"])!["events"].Items())
            .Where(values => values["e"].Text() == "level_feedback")
            .Select(values => string.Join('|', Enumerable.Range(1, 5).Select(number => values[$"v{number}"].Text())))];
    }
}
