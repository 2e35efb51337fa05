namespace Moxlen.Word;

/// <summary>Converts between letters and unit ids: A to Z are 1 to 26.</summary>
public static class WordHelper
{
    public static int GetUnitIdByChar(char sign) => char.IsAsciiLetterUpper(sign) ? sign - 'A' + 1 : 0;

    public static char GetCharByUnitId(int unitId) => unitId is >= 1 and <= 26 ? (char)('A' + unitId - 1) : '-';

    public static string GetStringByUnitId(int[]? letters) => new(Array.ConvertAll(letters ?? [], GetCharByUnitId));

    public static int[] GetUnitIdArray(string text) => [.. text.Select(GetUnitIdByChar)];

    /// <summary>Marks a moment of the word library's work; it keeps no timings.</summary>
    public static void ShowTimeStamp(string tag) { }
}
