using System.Globalization;

namespace Moxlen.Word;

/// <summary>
/// Small helpers of the word library, and the notation that level files and saves share: groups joined by "|",
/// each a list of numbers joined by ",". The readers throw <see cref="FormatException"/> on anything else.
/// </summary>
public static class PlovanaTools
{
    const int IdsPerWord = 1000;

    /// <summary>
    /// What the game's shuffles draw from. They run on a worker thread, so they cannot share <see cref="Rand"/>.
    /// </summary>
    public static Random random => Runtime.Current.Single(static () => new ShuffleRandom(Runtime.Current.Options.Seed)).Source;

    public static int GetContentId(int wordIndex, int charIndex) => IdsPerWord * (wordIndex + 1) + charIndex;

    public static bool CheckUnitIdArrayEqual(int[] a, int[] b) => a.AsSpan().SequenceEqual(b);

    public static bool CheckIntInArray(List<int>? intArray, int targetValue) => intArray?.Contains(targetValue) ?? false;

    public static int[] GetUnitIdArray(IEnumerable<ContentInfo> cells) => [.. cells.Select(cell => cell.UnitId)];

    /// <summary>
    /// The numbers from <paramref name="minValue"/> up to but without <paramref name="maxValue"/>, in random order.
    /// </summary>
    public static int[] GetIndexRandomNum(int minValue, int maxValue, Random random)
    {
        int[] order = [.. Enumerable.Range(minValue, Math.Abs(maxValue - minValue))];
        random.Shuffle(order);
        return order;
    }

    public static string ConvertLevelContentToString(IEnumerable<ContentInfo>? cells) =>
        string.Join('|', (cells ?? []).Select(cell => WriteNumbers(cell.id, cell.X, cell.Y, cell.TypeId, cell.UnitId)));

    public static string ConvertLevelKeyToString(IEnumerable<KeyInfo> words) =>
        string.Join('|', words.Select(word => WriteNumbers(word.UnitIds)));

    public static List<ContentInfo>? GetMaps(string? text) =>
        string.IsNullOrEmpty(text) ? null : [.. text.Split('|').Select(ReadCell)];

    public static List<int[]>? GetKeysUnitIdsByJson(string? text) =>
        string.IsNullOrEmpty(text) ? null : [.. text.Split('|').Select(word => ReadNumbers(word, ','))];

    public static List<int> GetReverseIntListByJson(string? reverseKeyIndex) =>
        string.IsNullOrEmpty(reverseKeyIndex) ? [] : [.. ReadNumbers(reverseKeyIndex, reverseKeyIndex.Contains('_') ? '_' : ',')];

    /// <summary>The words of a level, all still to find. A level without words is malformed.</summary>
    public static List<KeyInfo> GetKeys(string? text, List<int>? reversed = null) =>
    [
        .. (GetKeysUnitIdsByJson(text) ?? throw new FormatException("The level has no words."))
            .Select((letters, i) => new KeyInfo { Index = i, UnitIds = letters, IsReverse = CheckIntInArray(reversed, i) }),
    ];

    internal static string WriteNumbers(params int[] numbers) =>
        string.Join(',', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    internal static int ReadNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw new FormatException($"'{text}' is no number.");

    static int[] ReadNumbers(string text, char separator) => Array.ConvertAll(text.Split(separator), ReadNumber);

    static ContentInfo ReadCell(string text) => text.Split(',') is [var id, var x, var y, var type, var letter, ..]
        ? new()
        {
            id = ReadNumber(id),
            X = ReadNumber(x),
            Y = ReadNumber(y),
            TypeId = ReadNumber(type),
            UnitId = ReadNumber(letter),
        }
        : throw new FormatException($"The cell '{text}' has fewer than five fields.");

    sealed class ShuffleRandom(int seed)
    {
        public Random Source { get; } = new(seed);
    }
}
