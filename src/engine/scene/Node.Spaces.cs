namespace Moxlen.Engine;

// Conversions between a node's own space and the three spaces of Screen.
public sealed partial class Node
{
    /// <summary>From this node's space to its parent's.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            var scale = RotationY == 0 ? Scale : Scale with { X = Scale.X * float.CosPi(RotationY / 180) };
            var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
            var origin = LocalPosition;
            return new(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, origin.X, origin.Y);
        }
    }

    /// <summary>From this node's space to the canvas.</summary>
    public Matrix3x2 ToCanvas => Parent == null ? ToParent : ToParent * Parent.ToCanvas;

    /// <summary>The pivot in canvas units from the centre of the screen.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set => LocalPosition = Parent?.CanvasToLocal(value) ?? value;
    }

    /// <summary>The pivot in world units from the centre of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => CanvasPosition / Screen.WorldUnit;
        set => CanvasPosition = value * Screen.WorldUnit;
    }

    /// <summary>The pivot in screen pixels from the bottom left.</summary>
    public Vector2 ScreenPosition
    {
        get => Screen.FromCanvas(CanvasPosition);
        set => CanvasPosition = Screen.ToCanvas(value);
    }

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenBounds => Rect.Transformed(ToCanvas * Matrix3x2.CreateTranslation(Screen.Centre));

    /// <summary>The scale that this node and all above it give together.</summary>
    public Vector2 TotalScale => Scale * (Parent?.TotalScale ?? Vector2.One);

    float TotalRotation => Rotation + (Parent?.TotalRotation ?? 0);

    public Vector2 LocalToCanvas(Vector2 point) => Vector2.Transform(point, ToCanvas);

    /// <summary>A node that is scaled to nothing has only its origin.</summary>
    public Vector2 CanvasToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public Vector2 LocalToWorld(Vector2 point) => LocalToCanvas(point) / Screen.WorldUnit;

    public Vector2 LocalToScreen(Vector2 point) => Screen.FromCanvas(LocalToCanvas(point));

    public Vector2 ScreenToLocal(Vector2 point) => CanvasToLocal(Screen.ToCanvas(point));

    public bool ContainsScreenPoint(Vector2 point) => ToCanvas.GetDeterminant() != 0 && Rect.Contains(ScreenToLocal(point));

    Pose CurrentPose() => new(CanvasPosition, TotalScale, TotalRotation, Size);

    void Restore(Pose pose)
    {
        var above = Parent!.TotalScale;
        Size = pose.Size;
        if (above.X != 0 && above.Y != 0)
            Scale = pose.Scale / above;
        Rotation = pose.Rotation - Parent.TotalRotation;
        CanvasPosition = pose.Position;
    }

    readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size);
}
