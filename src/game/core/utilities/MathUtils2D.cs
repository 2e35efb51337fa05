namespace Zanth;

/// <summary>The nine anchor points of a rectangle, row by row from the bottom.</summary>
public enum Position2D { DownLeft, DownMiddle, DownRight, MiddleLeft, Middle, MiddleRight, UpLeft, UpMiddle, UpRight }

public static class MathUtils2D
{
    /// <summary>The way from one anchor to another in a rectangle of that size.</summary>
    public static Vector2 AnchorConvert(Vector2 size, Vector2 baseAnchor, Vector2 targetAnchor) =>
        size * (targetAnchor - baseAnchor);

    /// <inheritdoc cref="AnchorConvert(Vector2, Vector2, Vector2)"/>
    public static Vector2 AnchorConvert(Vector2 size, Vector2 baseAnchor, Position2D target)
    {
        var (row, column) = Math.DivRem((int)target, 3);
        return Enum.IsDefined(target) ? AnchorConvert(size, baseAnchor, new Vector2(column, row) / 2) : default;
    }

    public static Vector2 AnchorConvert(Vector2 size, Vector2 factor) => size * factor;
}
