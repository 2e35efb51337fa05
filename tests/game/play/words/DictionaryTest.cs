/*
 * Sets up what the look-up tests share. Look-ups go to the loopback server once GoOnline has
 * stored an address and a key; AwaitAnswers then lets the replies reach the game. RecordReports
 * replaces the static track service, so it has to be called before the look-ups whose reports are
 * wanted.
 */
using System.Reflection;
using Moxlen.Analytics;
using Moxlen.Word.Dictionary;

namespace Zanth.Tests;

/// <summary>A game, a dictionary server that it can be pointed at, and an ear on what it reports of look-ups.</summary>
public abstract class DictionaryTest : IDisposable
{
    protected const string OneSense = """[{"text": "A pet.", "partOfSpeech": "noun", "sourceDictionary": "a"}]""";

    protected readonly TestGame game = TestGame.Bare();
    protected readonly LoopbackServer server = new() { Otherwise = _ => new(OneSense) };

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void GoOnline(string key = "k", string? address = null)
    {
        Settings.Set(DictionaryAddress.ApiSetting, address ?? server.Url);
        DataStorage.SetString(AppService.CATEG_APPPARAMS, DictionaryAddress.KeyParameter, key);
    }

    /// <summary>
    /// Waits for replies only if a request is in flight, then steps the game three times so that
    /// callbacks can run.
    /// </summary>
    protected void AwaitAnswers()
    {
        if (Http.InFlight > 0)
            game.AwaitReplies();
        game.Step(3);
    }

    protected static List<string> RecordReports()
    {
        GameAnalytics.TrackService = DispatchProxy.Create<ITrackService, Reports>();
        return ((Reports)GameAnalytics.TrackService).Lines;
    }

    /// <summary>
    /// DispatchProxy derives from this class at run time, so it cannot be sealed and needs a
    /// parameterless constructor.
    /// </summary>
    public class Reports : DispatchProxy
    {
        public List<string> Lines { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Joining leaves a null argument empty, which gives lines such as "dict||1".
            if (targetMethod!.Name.Contains("Dictionary"))
                Lines.Add(string.Join('|', args!));
            return null;
        }
    }
}
