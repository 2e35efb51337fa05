namespace Zanth.Tests;

public sealed class MailTests
{
    const string Gift = """{"id":7,"type":"support","title":"Sorry","message":"For you","actions":[{"action":"coin","value":300}]}""";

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
        Assert.Equal(("7", "For you", """[{"action":"coin","value":300}]"""), (mail.mailId, mail.message, mail.actions));
        Assert.Equal(app.Time.GetUtcNow().ToUnixTimeSeconds(), mail.receiveDate);

        MailService.MarkMailAsRead(MailSource.Remote, "7");
        app.ReplaceRuntime();
        MailService.UpdateRemoteMail(Json.Parse(inbox));
        Assert.Empty(MailService.GetAllUnreadMail());
    }

    [Fact]
    public void ALocalMailComesFirstAndMayShareAnIdWithARemoteOne()
    {
        using var app = new TestRuntime();
        MailService.UpdateRemoteMail(Json.Parse($"[{Gift}]"));
        Assert.True(MailService.AddMail(new MailData(MailSource.Local, "note", "7", "", "", "")));
        Assert.Equal([MailSource.Local, MailSource.Remote], MailService.GetAllUnreadMail().Select(mail => mail.mailSource));
    }
}
