namespace Zanth;

/// <summary>A magnet that the player owns.</summary>
public sealed class MagnetPosData
{
    public int id;

    /// <summary>Its centre, measured from the centre of the fridge door.</summary>
    public SavedPoint localPos;

    /// <summary>A <see cref="Vector2"/> with the keys that the record's file uses.</summary>
    public struct SavedPoint
    {
        public float x;
        public float y;

        public static implicit operator Vector2(SavedPoint point) => new(point.x, point.y);

        public static implicit operator SavedPoint(Vector2 point) => new() { x = point.X, y = point.Y };
    }
}
