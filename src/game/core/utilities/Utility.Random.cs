namespace Zanth;

// Random choices.
public static partial class Utility
{
    /// <summary>The weights are percentages from 1 up that total exactly 100; any other list gives −1.</summary>
    public static int GetRandomIndexByWeights(IReadOnlyList<int> weights)
    {
        if (weights.Any(weight => weight is < 1 or > GameConst.PercentageFull) || weights.Sum() != GameConst.PercentageFull)
            return -1;
        int index = 0;
        for (int draw = Rand.Range(0, GameConst.PercentageFull); draw >= weights[index]; index++)
            draw -= weights[index];
        return index;
    }

    public static int GetRandomIndexByWeightsSimple(IReadOnlyList<int> weights) => GetRandomIndexByWeights(weights);

    /// <summary>That many distinct elements in random order, or the list itself when it has no more than that.</summary>
    public static List<T> getRandomList<T>(List<T> list, int count)
    {
        if (count > 0 && count >= list.Count)
            return list;
        var candidates = list.Distinct().ToArray();
        Rand.Source.Shuffle(candidates);
        return [.. candidates.Take(count)];
    }
}
