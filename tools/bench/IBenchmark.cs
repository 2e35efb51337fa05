namespace Zanth.Tools;

/// <summary>A group of measurements. Every implementation is found by itself.</summary>
interface IBenchmark
{
    /// <summary>The word that picks this group on the command line.</summary>
    string Name { get; }

    IEnumerable<Figure> Measure();
}

/// <summary>One measured value and the most that it may be. A figure without a limit is only reported.</summary>
sealed record Figure(string Title, double Value, string Unit, double? Limit = null)
{
    public bool Missed => Limit is { } limit && !(Value <= limit);
}
