namespace Zanth.Tools;

/// <summary>What makes one sound layout nicer than another. Lower costs are better; the weights were set by eye.</summary>
static class LayoutTaste
{
    const double VerticalShare = 0.36;
    const int HighestStep = 2;

    /// <summary>How high the ideal mound is for its width.</summary>
    const double Steepness = 0.55;

    public static double Cost(List<LayoutStep> steps)
    {
        var board = steps[^1].Board;
        int[] heights = [.. Enumerable.Range(0, board.MapX).Select(board.ColumnHeight)];
        return OffMound(heights)
            + 3 * Valleys(heights)
            + 2 * Cliffs(heights)
            + 4 * Math.Pow(steps.Count(step => step.IsVertical) - VerticalShare * steps.Count, 2)
            + Narrowness(steps);
    }

    /// <summary>The squared distance of the skyline from a centred mound of as many cells.</summary>
    static double OffMound(int[] heights)
    {
        int cells = heights.Sum();
        double center = (heights.Length - 1) / 2.0;
        double radius = Math.Min(Math.Sqrt(cells / Steepness) * 0.65, center + 2);
        double[] mound = [.. heights.Select((_, x) => Math.Max(0, 1 - Math.Pow(Math.Abs(x - center) / radius, 1.4)))];
        double scale = cells / mound.Sum();
        return heights.Zip(mound, (height, ideal) => Math.Pow(height - ideal * scale, 2)).Sum();
    }

    /// <summary>The cells of water that the skyline would hold.</summary>
    static int Valleys(int[] heights) =>
        heights.Select((height, x) => Math.Min(heights[..(x + 1)].Max(), heights[x..].Max()) - height).Sum();

    /// <summary>The rows by which neighbouring columns differ beyond a comfortable step.</summary>
    static int Cliffs(int[] heights) => heights.Zip(heights.Skip(1), (a, b) => Math.Max(Math.Abs(a - b) - HighestStep, 0)).Sum();

    /// <summary>A lone word in a big stack is a needle in a haystack: the fuller boards should offer two.</summary>
    static double Narrowness(List<LayoutStep> steps) =>
        (steps[^1].Choices < 2 ? 10 : 0) + 1.5 * steps.Skip(steps.Count / 2).Count(step => step.Choices < 2);
}
