using System.Text.RegularExpressions;

namespace Moxlen.Word.Dictionary;

public enum Vosk_QueryWordStatus { QueryWordSuccess, QueryWordError, QueryWordTimeout, QueryWordEmpty }

/// <summary>The answer to a look-up.</summary>
public sealed record Vosk_QueryWordRet(Vosk_QueryWordStatus queryWordStatus,
    Vosk_QueryWordDefinition[]? queryWordDefinitions = null);

/// <summary>What the service knows of one word. There are no definitions when its reply held no usable one.</summary>
public sealed record Vosk_QueryWordDefinition(string word, Vosk_QueryWordSingleDefinition[]? wordDefinitions);

/// <summary>One sense of a word, without mark-up.</summary>
public sealed partial class Vosk_QueryWordSingleDefinition(string servicePartOfSpeech, string rawText)
{
    public readonly string partOfSpeech =
        WordDictionary.partOfSpeechMap.GetValueOrDefault(servicePartOfSpeech, servicePartOfSpeech);
    public readonly string wordDefinition = Tag().Replace(rawText, "");

    [GeneratedRegex("<.*?>", RegexOptions.NonBacktracking)]
    private static partial Regex Tag();
}
