namespace Zanth;

/// <summary>The text field of the puzzle-making test scene. It does nothing with what is typed.</summary>
public sealed class TestCreatePuzzleServer : Component
{
    public TextField inputField = null!;
}
