namespace Zanth;

/// <summary>Where the puzzle-making tool will one day send what is typed. Until then it only holds the field.</summary>
public sealed class TestCreatePuzzleServer : Component
{
    public TextField inputField = null!;
}
