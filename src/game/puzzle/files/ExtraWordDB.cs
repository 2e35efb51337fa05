using System.Text;

namespace Moxlen.Word.DB;

/// <summary>The real words, which earn a bonus when they are swiped but are not among a level's answers.</summary>
public static class ExtraWordDB
{
    public const string Resource = "ZanthWordData/ExtraWordDB";

    public static bool IsLoad => Words.Count > 0;

    // The list is over a megabyte, so it is parsed beside the frames; a swipe that comes first waits for it.
    static WordSet Words => Runtime.Current.Single(StartLoading).Words.Result;

    /// <summary>Begins to read the list now instead of at the first swipe.</summary>
    public static void Init() => _ = Runtime.Current.Single(StartLoading);

    public static bool CheckExtraWord(string? word) =>
        !string.IsNullOrEmpty(word) && Words.Contains(word.Trim().ToUpperInvariant());

    static Loading StartLoading()
    {
        byte[] bytes = Resources.Bytes(Resource) ?? [];
        var log = Runtime.Current.Options.Log;
        return new(Runtime.Current.MainThread.RunAhead(() =>
        {
            var words = Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
            log(LogLevel.Info, words.Count > 0 ? $"ExtraWord DB load {words.Count}" : "ExtraWord DB load error");
            return words;
        }));
    }

    /// <summary>A header line, then lines "WORD,1" that end in CR LF. Only a comma ends a word; a line end does not.</summary>
    static WordSet Parse(string text)
    {
        var words = new WordSet.Builder(text.Length);
        int headerEnd = text.IndexOf('\r');
        if (headerEnd < 0)
            return words.Build();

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
                        words.EndWord();
                    else
                        words.DropWord();
                    break;
                default:
                    words.Append(text[i]);
                    break;
            }
        }
        return words.Build();
    }

    sealed record Loading(Task<WordSet> Words);

    /// <summary>
    /// The words end to end in one string, in ordinal order, and found by halving: a hundred thousand words take a
    /// third of what a hash set of as many strings takes, and each is found in some twenty comparisons.
    /// </summary>
    sealed class WordSet
    {
        readonly string letters;

        /// <summary>Where each word ends in <see cref="letters"/>; the next begins there.</summary>
        readonly int[] ends;

        WordSet(string letters, int[] ends) => (this.letters, this.ends) = (letters, ends);

        public int Count => ends.Length;

        public bool Contains(ReadOnlySpan<char> word)
        {
            var (low, high) = (0, ends.Length - 1);
            while (low <= high)
            {
                int middle = low + (high - low) / 2;
                int order = word.SequenceCompareTo(Word(middle));
                if (order == 0)
                    return true;
                (low, high) = order > 0 ? (middle + 1, high) : (low, middle - 1);
            }
            return false;
        }

        ReadOnlySpan<char> Word(int index)
        {
            int start = index == 0 ? 0 : ends[index - 1];
            return letters.AsSpan(start, ends[index] - start);
        }

        /// <summary>Gathers words in any order, and puts them in order, each once, when built.</summary>
        public sealed class Builder(int capacity)
        {
            readonly StringBuilder letters = new(capacity);
            readonly List<int> ends = [];

            public void Append(char letter) => letters.Append(letter);

            public void EndWord() => ends.Add(letters.Length);

            public void DropWord() => letters.Length = ends.Count == 0 ? 0 : ends[^1];

            public WordSet Build()
            {
                var gathered = new WordSet(letters.ToString(), [.. ends]);
                if (IsOrderedOnce(gathered))
                    return gathered;

                int[] order = [.. Enumerable.Range(0, gathered.Count)];
                Array.Sort(order, (a, b) => gathered.Word(a).SequenceCompareTo(gathered.Word(b)));
                var (ordered, orderedEnds) = (new StringBuilder(letters.Length), new List<int>(order.Length));
                for (int i = 0; i < order.Length; i++)
                {
                    if (i > 0 && gathered.Word(order[i]).SequenceEqual(gathered.Word(order[i - 1])))
                        continue;
                    ordered.Append(gathered.Word(order[i]));
                    orderedEnds.Add(ordered.Length);
                }
                return new WordSet(ordered.ToString(), [.. orderedEnds]);
            }

            // The shipped list is in order already, which spares sorting it at every start.
            static bool IsOrderedOnce(WordSet words)
            {
                for (int i = 1; i < words.Count; i++)
                {
                    if (words.Word(i - 1).SequenceCompareTo(words.Word(i)) >= 0)
                        return false;
                }
                return true;
            }
        }
    }
}
