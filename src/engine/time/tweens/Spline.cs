namespace Moxlen.Engine;

/// <summary>A smooth path through points (a Catmull-Rom curve), travelled at an even speed.</summary>
public sealed class Spline
{
    const int SamplesPerLeg = 10;

    readonly Vector2[] points;

    /// <summary>The distance along the path to each sample.</summary>
    readonly float[] distances;

    public Spline(params Vector2[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerLeg + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point after that share of the path's length.</summary>
    public Vector2 At(float share)
    {
        float distance = share * distances[^1];
        if (distance <= 0 || share >= 1)
            return share >= 1 ? points[^1] : points[0];
        int next = 1;
        while (distances[next] < distance)
            next++;
        return AtSample(next - (distances[next] - distance) / (distances[next] - distances[next - 1]));
    }

    Vector2 AtSample(float sample)
    {
        int leg = Math.Min((int)(sample / SamplesPerLeg), points.Length - 2);
        float t = sample / SamplesPerLeg - leg;
        var (a, b, c, d) =
            (points[Math.Max(leg - 1, 0)], points[leg], points[leg + 1], points[Math.Min(leg + 2, points.Length - 1)]);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
