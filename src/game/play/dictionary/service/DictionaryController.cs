using Zanth;

namespace Moxlen.Word.Dictionary;

/// <summary>What a batch of look-ups reports to analytics, by name.</summary>
public enum OpenDictionaryType { word, dict }

/// <summary>The way in for look-ups. They run on it, so they outlive their caller's view and end with the scene.</summary>
public sealed class DictionaryController : Component
{
    public static DictionaryController Instance =>
        SceneInstance<DictionaryController>.Find() ?? Node.Spawn(nameof(DictionaryController)).Add<DictionaryController>();

    /// <summary>The number of batches asked for. The dialog's openings have a count of their own.</summary>
    public static int OpenDictionaryTimes
    {
        get => Preferences.GetInt(nameof(OpenDictionaryTimes));
        private set => Preferences.SetInt(nameof(OpenDictionaryTimes), value);
    }

    public static void QueryWord(string? word, Action<string, Vosk_QueryWordRet>? callback)
    {
        if (callback != null && !string.IsNullOrEmpty(word))
            WordDictionary.QueryWord(word, callback);
    }

    public static void QueryWordWords(IReadOnlyList<string>? words,
        Action<IReadOnlyDictionary<string, Vosk_QueryWordRet>>? callback)
    {
        if (words is not [_, ..] || callback == null)
            return;
        WordDictionary.QueryWordWords(words, callback);
        CountBatch(reportedWord: "");
    }

    public static void QueryWordWords(IReadOnlyList<string>? words, Action<string, Vosk_QueryWordRet>? callback)
    {
        if (words is not [_, ..] || callback == null)
            return;
        WordDictionary.QueryWordWords(words, callback);
        CountBatch(reportedWord: " ");
    }

    /// <summary>For developers: looks up three words and logs what came back.</summary>
    public static void FunctionTest() => QueryWordWords(["won", "list", "air"], answers =>
        Log.Info("message=====>" + string.Join('\n', answers.SelectMany(pair => Report(pair.Key, pair.Value)))));

    static IEnumerable<string> Report(string word, Vosk_QueryWordRet answer)
    {
        yield return $"Word: {word}";
        foreach (var definition in answer.queryWordDefinitions ?? [])
        {
            yield return $"queryWordDefinitions: {definition.word}";
            if (definition.wordDefinitions == null)
                yield return "null";
            foreach (var sense in definition.wordDefinitions ?? [])
                yield return $"partOfSpeech: {sense.partOfSpeech}  wordDefinition:{sense.wordDefinition}";
        }
    }

    static void CountBatch(string reportedWord)
    {
        OpenDictionaryTimes++;
        GameAnalytics.TrackService?.LogOpenDictionary(nameof(OpenDictionaryType.dict), reportedWord, OpenDictionaryTimes);
    }
}
