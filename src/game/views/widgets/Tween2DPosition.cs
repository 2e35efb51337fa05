/*
 * Supplies the position and its linear blend to the base tween; Begin starts from where the node
 * stands at the call.
 */
namespace Zanth;

/// <summary>Moves its node between two positions.</summary>
public sealed class Tween2DPosition : Tweener<Vector2>
{
    public override Vector2 Value { get => Node.Position; set => Node.Position = value; }

    public static Tween2DPosition Begin(Node node, float duration, float x, float y) =>
        Begin<Tween2DPosition>(node, duration, new(x, y));

    protected override Vector2 Blend(float share) => Vector2.Lerp(from, to, share);
}
