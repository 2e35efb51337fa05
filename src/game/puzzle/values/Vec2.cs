using System.Globalization;

namespace Zanth;

/// <summary>
/// A position on the board: column from the left, row from the bottom. Compare values with <see cref="Vec2Equal"/>.
/// </summary>
public sealed class Vec2(int x = 0, int y = 0)
{
    public int x = x;
    public int y = y;

    public Vec2(Vec2 other) : this(other.x, other.y) { }

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);

    public static bool Vec2Equal(Vec2 a, Vec2 b) => a.x == b.x && a.y == b.y;

    public static void Set(Vec2 v, int x, int y) => (v.x, v.y) = (x, y);

    /// <summary>Copies <paramref name="a"/> into <paramref name="b"/>.</summary>
    public static void Copy(Vec2 a, Vec2 b) => Set(b, a.x, a.y);

    public static Vec2? Parse(string text, char separator) =>
        text.Split(separator) is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out int x)
        && int.TryParse(second, CultureInfo.InvariantCulture, out int y)
            ? new Vec2(x, y)
            : null;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{x}*{y}");
}
