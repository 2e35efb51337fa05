using System.Diagnostics.CodeAnalysis;
using static Moxlen.Word.Dictionary.Vosk_QueryWordStatus;

namespace Moxlen.Word.Dictionary;

/// <summary>Looks words up. Each callback gets the word as its caller wrote it.</summary>
public static partial class WordDictionary
{
    /// <summary>The answers of the last batch that had one final callback.</summary>
    static Dictionary<string, Vosk_QueryWordRet> preloadDictionary => Runtime.Current.Single<Preloaded>();

    /// <summary>Answers a preloaded word at once, and any other in a later frame.</summary>
    public static void QueryWord(string word, Action<string, Vosk_QueryWordRet>? callback)
    {
        if (preloadDictionary.TryGetValue(word, out var known))
            callback?.Invoke(word, known);
        else
            DictionaryController.Instance.Run(QueryWordFromWordnik(word, callback));
    }

    /// <summary>Preloads the words, and calls back once, with those that were answered.</summary>
    public static void QueryWordWords(IReadOnlyList<string> words,
        Action<IReadOnlyDictionary<string, Vosk_QueryWordRet>> callback)
    {
        preloadDictionary.Clear();
        int awaited = words.Count;
        foreach (string asked in words)
        {
            QueryWord(asked, (word, answer) =>
            {
                if (answer.queryWordStatus == QueryWordSuccess)
                    preloadDictionary.TryAdd(word, answer);
                if (--awaited == 0)
                    callback(preloadDictionary);
            });
        }
    }

    /// <summary>Calls back for each word that is answered and was not preloaded.</summary>
    public static void QueryWordWords(IReadOnlyList<string> words, Action<string, Vosk_QueryWordRet> callback)
    {
        foreach (string asked in words)
        {
            QueryWord(asked, (word, answer) =>
            {
                if (answer.queryWordStatus == QueryWordSuccess && !preloadDictionary.ContainsKey(word))
                    callback(word, answer);
            });
        }
    }

    public static IEnumerator<Wait> QueryWordFromWordnik(string word, Action<string, Vosk_QueryWordRet>? callback) =>
        QueryWordDefinition(word.ToLowerInvariant(), (_, definition) =>
            callback?.Invoke(word, definition == null ? new(QueryWordEmpty) : new(QueryWordSuccess, [definition])));

    public static IEnumerator<Wait> QueryWordDefinition(string word, Action<string, Vosk_QueryWordDefinition?>? callback)
    {
        var request = new DictionaryRequest(word);
        yield return Wait.Until(() => request.IsDone);
        GameAnalytics.TrackService?.LogReqDictionaryApi(word, request.Text switch { null => "fail", "" => "ok_null", _ => "ok" });
        callback?.Invoke(word, DealWithQueryWordResultNew(word, request.Text));
    }

    /// <summary>One answer for several requests, for a caller that has stopped waiting for them.</summary>
    public static Vosk_QueryWordRet DealWithQueryWordResult(IReadOnlyDictionary<string, DictionaryRequest> requests)
    {
        Vosk_QueryWordDefinition[] found =
        [
            .. requests.Select(pair => DealWithQueryWordResultNew(pair.Key, pair.Value.Text))
                .OfType<Vosk_QueryWordDefinition>().Where(definition => definition.wordDefinitions != null),
        ];
        var status = found.Length > 0 ? QueryWordSuccess
            : requests.Values.Any(request => request.Text != null) ? QueryWordEmpty
            : requests.Values.Any(request => request.IsDone) ? QueryWordError
            : QueryWordTimeout;
        return new(status, found);
    }

    [return: NotNullIfNotNull(nameof(text))]
    public static string? FirstLetterToUpper(string? text) =>
        string.IsNullOrEmpty(text) ? text : char.ToUpperInvariant(text[0]) + text[1..];

    sealed class Preloaded : Dictionary<string, Vosk_QueryWordRet>;
}
