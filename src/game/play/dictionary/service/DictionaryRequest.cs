namespace Moxlen.Word.Dictionary;

/// <summary>Answers in place of the web service while no address and key are set.</summary>
public interface IOfflineDictionary
{
    /// <summary>The body that the service would send for this path and query; null for a failure.</summary>
    string? Answer(string query);
}

/// <summary>One request for a word's definitions. It never ends in the frame that sent it.</summary>
public sealed class DictionaryRequest
{
    public const float TimeoutSeconds = 10;

    public DictionaryRequest(string word) =>
        DictionaryController.Instance.Run(DictionaryAddress.IsOnline ? AskTheWeb(word) : AskOffline(word));

    public bool IsDone { get; private set; }

    /// <summary>The reply's body. Null until it is done, and when it failed.</summary>
    public string? Text { get; private set; }

    IEnumerator<Wait> AskTheWeb(string word)
    {
        var request = Http.Get(DictionaryAddress.Request(word) ?? "");
        double deadline = Clock.RealTime + TimeoutSeconds;
        yield return Wait.Until(() => request.IsDone || Clock.RealTime >= deadline);
        (IsDone, Text) = (true, request.Succeeded ? request.Text : null);
    }

    IEnumerator<Wait> AskOffline(string word)
    {
        yield return Wait.Frame;
        (IsDone, Text) = (true, Runtime.Current.FindService<IOfflineDictionary>()?.Answer(DictionaryAddress.Query(word)));
    }
}
