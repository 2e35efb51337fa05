using Keyframe = (float Time, float Value);

namespace Moxlen.Engine;

// A part is the name of a node at any depth below the animator, or "" for the animator's own. Keys are (seconds, value),
// and the motion through them is smooth, from rest to rest.
public sealed partial class AnimatorState
{
    public AnimatorState X(string part, params Keyframe[] keys) => Drive(part, node => node.X, (node, x) => node.X = x, keys);

    public AnimatorState Y(string part, params Keyframe[] keys) => Drive(part, node => node.Y, (node, y) => node.Y = y, keys);

    public AnimatorState Position(string part, params (float Time, Vector2 Value)[] keys) =>
        X(part, [.. keys.Select(key => (key.Time, key.Value.X))]).Y(part, [.. keys.Select(key => (key.Time, key.Value.Y))]);

    public AnimatorState Scale(string part, params Keyframe[] keys) => ScaleX(part, keys).ScaleY(part, keys);

    public AnimatorState ScaleX(string part, params Keyframe[] keys) =>
        Drive(part, node => node.Scale.X, (node, x) => node.Scale = node.Scale with { X = x }, keys);

    public AnimatorState ScaleY(string part, params Keyframe[] keys) =>
        Drive(part, node => node.Scale.Y, (node, y) => node.Scale = node.Scale with { Y = y }, keys);

    public AnimatorState Rotation(string part, params Keyframe[] keys) =>
        Drive(part, node => node.Rotation, (node, angle) => node.Rotation = angle, keys);

    /// <summary>The opacity of the part's group or, if it has none, of its graphic.</summary>
    public AnimatorState Alpha(string part, params Keyframe[] keys) =>
        Drive(part, node => node.Get<Group>()?.Alpha ?? node.Require<Graphic>().Alpha, SetAlpha, keys);

    /// <summary>Turns at an even speed, so that a loop shows no seam.</summary>
    public AnimatorState Spin(string part, float degrees, float seconds) =>
        Add(new(part, node => node.Rotation, (node, angle) => node.Rotation = angle, time => degrees * time / seconds), seconds);

    /// <summary>The part is active from one time until another, and inactive for the rest of the state.</summary>
    public AnimatorState Shown(string part, float from, float? until = null) => Add(
        new(part, node => node.Active ? 1 : 0, (node, on) => node.Active = on == 1, time => time < from || time >= until ? 0 : 1),
        until ?? from);

    /// <summary>Any other number of a part.</summary>
    public AnimatorState Drive(string part, Func<Node, float> read, Action<Node, float> write, params Keyframe[] keys) =>
        Add(new(part, read, write, Curve.FromRestToRest(keys).At), keys[^1].Time);

    static void SetAlpha(Node node, float alpha)
    {
        if (node.Get<Group>() is { } group)
            group.Alpha = alpha;
        else
            node.Require<Graphic>().Alpha = alpha;
    }

    AnimatorState Add(Track track, float seconds)
    {
        Tracks.Add(track);
        return Lasting(seconds);
    }
}
