namespace Zanth;

/// <summary>A recorded solution of a level: its words in solving order, and the swipe of each.</summary>
public sealed class SolutionStruct() : IDisposable
{
    public bool m_disposed;
    public List<int> wordIndexSequence = [];
    public List<string> wordSequence = [];
    public List<Vec2Path> wordSolutionList = [];

    /// <summary>New lists that share the other's paths.</summary>
    public SolutionStruct(SolutionStruct other) : this()
    {
        wordIndexSequence = [.. other.wordIndexSequence];
        wordSequence = [.. other.wordSequence];
        wordSolutionList = [.. other.wordSolutionList];
    }

    public bool is_strange => wordIndexSequence is null || wordIndexSequence.Count != wordSolutionList?.Count;

    public static bool IsSolutionEqual(SolutionStruct x, SolutionStruct y) =>
        x.wordSolutionList is { } first && y.wordSolutionList is { } second
        && first.Count == second.Count && first.Zip(second).All(pair => pair.First.PathEquals(pair.Second));

    public void Dispose() => m_disposed = true;
}
