namespace Moxlen.Engine;

// Tweens of any value. The target is what the tween is killed by and, if it is a node or a component, dies with.
public abstract partial class Tween
{
    public static ValueTween Of(object? target, Func<float> read, Action<float> write, float to, float seconds) =>
        new(target, () => new(read()), value => write(value.X), new(to), seconds);

    public static ValueTween Of(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new(target, () => read().AsVector4(), value => write(value.AsVector2()), to.AsVector4(), seconds);

    public static ValueTween Of(object? target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new(target, () => Channels(read()), value => write(new(value.X, value.Y, value.Z, value.W)), Channels(to), seconds);

    static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
