/*
 * Shows one cell of a hand-made puzzle as a letter on a picture, or hides it when it is a hole.
 */
namespace Zanth;

/// <summary>One cell of a puzzle that is being made by hand.</summary>
public sealed class U_CreatePuzzle : Component
{
    const string Hole = "-";

    public Vec2? position;
    public Image image = null!;
    public Text characterText = null!;

    public string character => characterText.Value;

    public void Set(string character, Sprite? bottomImage, int fontSize)
    {
        characterText.Value = character;
        // A hole keeps its "-" as text, so character still reports it, while the old picture and
        // font size stay untouched.
        if (character == Hole)
        {
            Close();
            return;
        }
        (image.Sprite, characterText.Size) = (bottomImage, fontSize);
        // The size follows the sprite, so the sprite has to be set first.
        image.SizeToSprite();
        Open();
    }

    public void Open() => Node.Active = true;

    public void Close() => Node.Active = false;
}
