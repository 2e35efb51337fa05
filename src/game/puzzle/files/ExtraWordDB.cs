using System.Text;

namespace Moxlen.Word.DB;

/// <summary>The real words, which earn a bonus when they are swiped but are not among a level's answers.</summary>
public static class ExtraWordDB
{
    public const string Resource = "ZanthWordData/ExtraWordDB";

    public static bool IsLoad => Words.Count > 0;

    static WordSet Words => Runtime.Current.Single(Load);

    /// <summary>Reads the list now instead of at the first swipe.</summary>
    public static void Init() => _ = Words;

    public static bool CheckExtraWord(string? word) => !string.IsNullOrEmpty(word) && Words.Contains(word.Trim().ToUpperInvariant());

    static WordSet Load()
    {
        var words = Parse(Resources.Text(Resource) ?? "");
        Log.Info(words.Count > 0 ? $"ExtraWord DB load {words.Count}" : "ExtraWord DB load error");
        return words;
    }

    /// <summary>A header line, then lines "WORD,1" that end in CR LF. Only a comma ends a word; a line end does not.</summary>
    static WordSet Parse(string text)
    {
        var words = new WordSet(capacity: text.AsSpan().Count(','));
        int headerEnd = text.IndexOf('\r');
        if (headerEnd < 0)
            return words;

        var word = new StringBuilder();
        for (int i = headerEnd; i < text.Length; i++)
        {
            switch (text[i])
            {
                case ' ':
                    break;
                case '\r':
                    i++;
                    break;
                case ',':
                    if (++i < text.Length)
                        words.Add(word.ToString());
                    word.Clear();
                    break;
                default:
                    word.Append(text[i]);
                    break;
            }
        }
        return words;
    }

    sealed class WordSet(int capacity) : HashSet<string>(capacity);
}
