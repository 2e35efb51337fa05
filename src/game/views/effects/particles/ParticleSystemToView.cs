using SkiaSharp;

namespace Zanth;

/// <summary>
/// Takes over an emitter, runs it on the real clock and draws it in units of its own rectangle: one unit wide fills it.
/// </summary>
public sealed class ParticleSystemToView : Graphic
{
    /// <summary>By default, the emitter of the same node.</summary>
    public Emitter? targetParticleSystem;

    public Sprite? particleTexture;

    /// <summary>Keeps <see cref="particleTexture"/> in place of the emitter's own picture.</summary>
    public bool materialSet;

    [NotCloned] double steppedAt;

    /// <summary>From a square of side 1 around the origin to the particle's quad.</summary>
    public Matrix3x2 QuadOf(in Particle particle)
    {
        var place = targetParticleSystem!.InWorldSpace ? Node.CanvasToLocal(particle.Position) : particle.Position;
        return Matrix3x2.CreateScale(particle.Size)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-particle.Rotation))
            * Matrix3x2.CreateTranslation(place)
            * Matrix3x2.CreateScale(Node.Size);
    }

    protected override Rect Reach
    {
        get
        {
            var reach = Node.Rect;
            var square = Rect.Around(default, Vector2.One);
            foreach (ref readonly var particle in targetParticleSystem == null ? [] : targetParticleSystem.Particles)
                reach = reach.Joined(square.Transformed(QuadOf(particle)));
            return reach;
        }
    }

    protected override void OnCreated()
    {
        targetParticleSystem ??= Node.Get<Emitter>();
        if (targetParticleSystem == null)
        {
            Enabled = false;
            return;
        }
        if (!materialSet)
            particleTexture = targetParticleSystem.Sprite ?? particleTexture;
        targetParticleSystem.Enabled = false;
    }

    protected override void OnSwitchedOn()
    {
        steppedAt = Clock.RealTime;
        targetParticleSystem?.Clear();
        if (targetParticleSystem is { PlaysByItself: true })
            targetParticleSystem.Play();
    }

    protected override void OnUpdate()
    {
        if (targetParticleSystem is { IsPlaying: true })
        {
            targetParticleSystem.Step((float)(Clock.RealTime - steppedAt));
            Node.Redraw();
        }
        steppedAt = Clock.RealTime;
    }

    protected override void Draw(Painter painter)
    {
        foreach (ref readonly var particle in targetParticleSystem == null ? [] : targetParticleSystem.Particles)
        {
            // The square has its real size, because the painter chooses the picture's resolution by it.
            float side = Math.Max(particle.Size * Math.Max(Node.Width, Node.Height), 1);
            var square = Painter.Flipped(Rect.Around(default, new(side)));
            var quad = Matrix3x2.CreateScale(1 / side) * QuadOf(particle);
            painter.Canvas.Save();
            painter.Canvas.Concat(new SKMatrix(quad.M11, -quad.M21, quad.M31, -quad.M12, quad.M22, -quad.M32, 0, 0, 1));
            if (particleTexture == null)
                painter.Canvas.DrawRect(square, painter.Fill(particle.Color));
            else
                painter.Sprite(particleTexture, square, particle.Color);
            painter.Canvas.Restore();
        }
    }
}
