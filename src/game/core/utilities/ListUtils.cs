/*
 * Shuffles lists in their own storage and joins flat or nested sequences into text.
 */
using System.Runtime.InteropServices;

namespace Zanth;

public static class ListUtils
{
    /// <summary>Shuffles in place.</summary>
    public static void ChaoList<T>(List<T> list) => Rand.Source.Shuffle(CollectionsMarshal.AsSpan(list));

    public static string ListToString<T>(IEnumerable<T>? list, string separator) => string.Join(separator, list ?? []);

    /// <summary>
    /// With "," and ";", [[1, 2], [3]] gives "1,2;3"; a null inner list leaves an empty part.
    /// </summary>
    public static string ListToString<T>(IEnumerable<IEnumerable<T>>? lists, string innerSeparator, string outerSeparator) =>
        ListToString(lists?.Select(list => ListToString(list, innerSeparator)), outerSeparator);
}
