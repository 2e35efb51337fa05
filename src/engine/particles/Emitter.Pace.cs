namespace Moxlen.Engine;

public sealed partial class Emitter
{
    /// <summary>
    /// The fastest that any of its particles crosses the window, in window pixels a second, counting the swing of its
    /// sway; infinite where they turn, grow or flutter, which a lower frame rate would show.
    /// </summary>
    internal float PixelsPerSecond(Matrix3x2 localToPixels, Matrix3x2 canvasToPixels)
    {
        if (count == 0)
            return 0;
        if (!OnlyDrifts)
            return float.PositiveInfinity;
        var toPixels = InWorldSpace ? canvasToPixels : localToPixels;
        float scale = MathF.Max(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        float fastest = 0;
        foreach (ref readonly var particle in Particles)
        {
            float swing = MathF.Abs(particle.Sway) * 2 * MathF.PI * MathF.Abs(particle.SwayRate);
            fastest = MathF.Max(fastest, particle.Velocity.Length() + swing);
        }
        return fastest * scale;
    }

    /// <summary>The <see cref="PixelsPerSecond"/> of a frame, as the host last followed it; infinite until then.</summary>
    [field: NotCloned]
    internal float PixelsPerSecondShown { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Whether its particles only drift and fade, which looks as smooth at a lower frame rate, or change pictures, which
    /// does too while each picture shows for whole steps.
    /// </summary>
    bool OnlyDrifts =>
        Spin == default && Flutter == default && SizeOverLife == null && !FacesTravel;

    /// <summary>The longest that it may go between two steps: half the time that each of its pictures shows.</summary>
    float LongestStep => Frames > 1 && FrameRate > 0 ? 1 / (2 * FrameRate) : float.PositiveInfinity;
}
