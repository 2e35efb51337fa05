namespace Zanth.Tests;

/// <summary>A test of the engine's contract, on an empty stage.</summary>
public abstract class EngineTest : IDisposable
{
    protected TestRuntime Run { get; } = new();

    private protected Journal Journal { get; } = [];

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
