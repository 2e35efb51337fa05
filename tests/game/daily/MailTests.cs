/*
 * Tests support mail from its arrival as JSON to its payment in the game. MailService keeps unread
 * mail and remembers what was read, and both must survive a new runtime, since the server may send
 * the same inbox again. The button test follows a mail through the dialog to coins, levels and the
 * no-ads mark.
 */
namespace Zanth.Tests;

public sealed class MailTests
{
    const string Gift =
        """{"id":7,"type":"support","title":"Sorry","message":"For you","actions":[{"action":"coin","value":300}]}""";

    /// <summary>
    /// One mail results from either shape, a list or an object with named entries. Repeated ids, a
    /// missing id or type, the type "Support" with a capital, numbers and nulls are passed over.
    /// </summary>
    [Theory]
    [InlineData($$"""[{{Gift}}, {{Gift}}, {"type":"support"}, {"id":"8","type":"Support"}, {"id":"9"}, 5, null]""")]
    [InlineData($$"""{"first": {{Gift}}, "second": null}""")]
    public void ASupportMailArrivesOnceHoweverOftenItIsSent(string inbox)
    {
        using var app = new TestRuntime();
        MailService.UpdateRemoteMail(null);
        MailService.UpdateRemoteMail(Json.Parse(inbox));
        app.ReplaceRuntime();

        var mail = Assert.Single(MailService.GetAllUnreadMail());
        // The numeric id 7 is kept as text, and the actions stay as JSON text until the mail is
        // claimed.
        Assert.Equal(("7", "For you", """[{"action":"coin","value":300}]"""), (mail.mailId, mail.message, mail.actions));
        Assert.Equal(app.Time.GetUtcNow().ToUnixTimeSeconds(), mail.receiveDate);

        MailService.MarkMailAsRead(MailSource.Remote, "7");
        app.ReplaceRuntime();
        // The read mark was saved, so the same inbox does not bring the mail back.
        MailService.UpdateRemoteMail(Json.Parse(inbox));
        Assert.Empty(MailService.GetAllUnreadMail());
    }

    /// <summary>
    /// The second case stops at level 12, as 99999 is not accepted. The third has unreadable
    /// actions: it pays nothing and reports one error, yet is still marked as read.
    /// </summary>
    [Theory]
    [InlineData("""[{"action":"coin","value":300},{"action":"noads","value":1}]""", 300, true, 3)]
    [InlineData("""[{"action":"level_coin","value":5},{"action":"level","value":12},{"action":"level","value":99999}]""",
        5, false, 12)]
    [InlineData("\"[{garbled\"", 0, false, 3)]
    public void TheMailButtonPaysAMailOnceAndMarksItRead(string actions, int coins, bool isNoAds, int topLevel)
    {
        var inbox = Json.Parse($$"""[{"id":7,"type":"support","message":"Sorry!","actions":{{actions}} }]""");
        using var game = TestGame.Start(topLevel: 3, coins: 0, prepare: () => MailService.UpdateRemoteMail(inbox));

        game.Tap("BtnMessage").Play(0.5);
        Assert.Contains("Sorry!", game.Texts());
        // The double tap checks that a mail is paid once.
        game.DoubleTap("btnClaim").WaitUntilGone<CompensationMessageDialog>();
        Assert.Contains($"Level {topLevel}", game.Texts());
        Assert.Equal(coins == 0 ? 1 : 0, game.IgnoreErrors("error in GetCompensationItemDataFromMailData"));

        game.Restart();
        MailService.UpdateRemoteMail(inbox);
        game.Play(4);
        Assert.False(game.Shows("BtnMessage"));
        Assert.Equal((coins, isNoAds, topLevel), (game.Coins, EventDataMgr.Instance.IsNoAds, LevelDataMgr.Instance.TopLevelID));
    }

    [Fact]
    public void ALocalMailComesFirstAndMayShareAnIdWithARemoteOne()
    {
        using var app = new TestRuntime();
        MailService.UpdateRemoteMail(Json.Parse($"[{Gift}]"));
        // Id 7 is already taken by the remote mail, but ids are compared within a source, so this
        // one is accepted and listed first although it came later.
        Assert.True(MailService.AddMail(new MailData(MailSource.Local, "note", "7", "", "", "")));
        Assert.Equal([MailSource.Local, MailSource.Remote], MailService.GetAllUnreadMail().Select(mail => mail.mailSource));
    }
}
