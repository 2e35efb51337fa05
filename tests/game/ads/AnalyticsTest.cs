using System.Text.Json.Nodes;
using Moxlen.Analytics.VKR;

namespace Zanth.Tests;

/// <summary>A fresh install of the app "app1", and a real server for its analytics that takes every post.</summary>
public abstract class AnalyticsTest : IDisposable
{
    protected readonly LoopbackServer server = new() { Otherwise = _ => new("ok") };
    protected readonly TestApp app;

    protected AnalyticsTest(string attributionToken = "") => app = new(arrange: _ =>
        Resources.ReplaceText("Data/appcfg_google", $$"""{"aid": "app1", "ver": 225, "adj_id": "{{attributionToken}}"}"""));

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static JsonNode BodyOf(LoopbackRequest post) => Json.Parse(post.Form["data"])!;

    protected static List<JsonNode> EventsOf(LoopbackRequest post) => [.. BodyOf(post)["events"].Items()];

    protected static IEnumerable<string?> NamesIn(LoopbackRequest post) => EventsOf(post).Select(values => values["e"].Text());

    protected VKRService Start() => app.StartAnalytics(server.Url);

    /// <summary>Plays until a post has gone out and is answered, and returns how many seconds that took.</summary>
    protected double AwaitPost()
    {
        double seconds = app.PlayUntil(() => Http.InFlight > 0, limit: 200, "a post");
        app.AwaitReplies();
        return seconds;
    }

    /// <summary>The events of the next post but for those of the start, each as its name and its own values.</summary>
    protected List<string> PostedEvents()
    {
        AwaitPost();
        var events = EventsOf(server.Requests[^1]);
        return [.. events.Where(values => values["e"].Text() is not ("install" or "open")).Select(Describe)];

        static string Describe(JsonNode values) => string.Join(' ', values.AsObject()
            .TakeWhile(member => member.Key != "e").Select(member => $"{member.Key}={member.Value}").Prepend(values["e"].Text()));
    }
}
