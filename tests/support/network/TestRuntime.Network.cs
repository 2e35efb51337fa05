namespace Zanth.Tests.Support;

public partial class TestRuntime
{
    /// <summary>Only a broken test ever waits this long.</summary>
    public static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(30);

    /// <summary>Blocks until one request in flight has its real reply, and delivers it in a frame that takes no time.</summary>
    public void AwaitReply()
    {
        Runtime.MakeCurrent();
        if (!Http.WaitForReply(NetworkPatience))
            throw new TestFailure(Http.InFlight == 0 ? "No request is in flight." : "No reply arrived.");
        Step(seconds: 0);
    }

    /// <summary>As <see cref="AwaitReply"/>, until no request is in flight, not even one that a reply has caused.</summary>
    public void AwaitReplies()
    {
        do
            AwaitReply();
        while (Http.InFlight > 0 && !Runtime.IsPaused);
    }
}
