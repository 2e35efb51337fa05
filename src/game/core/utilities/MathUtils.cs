/*
 * Compares floats within a tolerance and lists permutations.
 */
namespace Zanth;

public static class MathUtils
{
    const float Tolerance = 0.0001f;

    public static bool floatEquals(float a, float b) => Math.Abs(a - b) < Tolerance;

    /// <summary>Every ordering of 0 to n − 1, in lexicographic order.</summary>
    public static List<int[]> GetFullPermutation(int n) => [.. Orderings([.. Enumerable.Range(0, n)])];

    /// <summary>
    /// Puts each value in front of the orderings of the others. The values must differ, since
    /// Except drops equal ones; the empty array ends the recursion.
    /// </summary>
    static IEnumerable<int[]> Orderings(int[] values) => values.Length == 0
        ? [[]]
        : values.SelectMany(first => Orderings([.. values.Except([first])]), int[] (first, rest) => [first, .. rest]);
}
