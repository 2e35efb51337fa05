namespace Moxlen.Engine;

// The life of each particle.
public sealed partial class Emitter
{
    const int SmallestPool = 8;

    [NotCloned] Particle[] pool = [];
    [NotCloned] int count;
    [NotCloned] Vector2 lastOrigin;

    /// <summary>Set while its particles are those last laid by hand, which stand where they were laid.</summary>
    [NotCloned] bool isLaid;

    /// <summary>The live particles, oldest first. The span is good until the next step.</summary>
    public ReadOnlySpan<Particle> Particles => pool.AsSpan(0, count);

    /// <summary>
    /// Puts these particles in place of its own, as they are: they neither age nor move until laid again or cleared, as
    /// the motifs of a pattern that its owner scrolls. Their velocity says how fast they are being moved, which sets the
    /// pace at which the host shows them anew.
    /// </summary>
    public void Lay(ReadOnlySpan<Particle> particles)
    {
        if (particles.Length > pool.Length)
            pool = new Particle[Math.Max(particles.Length, SmallestPool)];
        particles.CopyTo(pool);
        (count, isLaid) = (particles.Length, true);
        Node.AskForFrame();
    }

    void Spawn(Matrix3x2 pose, float age)
    {
        if (count >= MostParticles)
            return;
        if (count == pool.Length)
            Array.Resize(ref pool, Math.Max(Math.Max(count * 2, SmallestPool), ExpectedCount));

        var place = PickPlace();
        var heading = Radiates && place != default
            ? Vector2.Normalize(place)
            : Heading(Direction + Spread * (Rand.Value - 0.5f));
        var particle = new Particle
        {
            Position = Vector2.Transform(place, pose),
            Velocity = Vector2.TransformNormal(heading * Speed.Pick(), pose),
            Rotation = Rotation.Pick(),
            Life = Life.Pick(),
            BirthSize = Size.Pick() * float.Hypot(pose.M21, pose.M22),
            BirthColor = Palette is [] ? Color.White : Rand.Pick(Palette),
            Spin = Spin.Pick(),
            Flutter = Flutter.Pick(),
            Sway = Sway.Pick(),
            SwayRate = SwayRate.Pick(),
            Phase = Rand.Value,
        };
        if (Age(ref particle, age))
            pool[count++] = particle;
    }

    /// <summary>Room for this many spares most emitters any growing in mid-flight.</summary>
    int ExpectedCount => Math.Min(Burst + (int)(Rate * (Loops ? Life.Max : Math.Min(Life.Max, Duration))) + 1, MostParticles);

    static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    Vector2 PickPlace() => Area / 2 * Shape switch
    {
        EmitterShape.Box => new Vector2(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f)),
        EmitterShape.Disc => Heading(Rand.Range(0f, 360f)) * MathF.Sqrt(Rand.Value),
        _ => Heading(Rand.Range(0f, 360f)),
    };

    void AgeAll(float seconds)
    {
        int alive = 0;
        for (int i = 0; i < count; i++)
        {
            if (Age(ref pool[i], seconds))
                pool[alive++] = pool[i];
        }
        count = alive;
    }

    /// <summary>False when the particle's life is over.</summary>
    bool Age(ref Particle particle, float seconds)
    {
        float swung = Swing(particle);
        particle.Age += seconds;
        if (particle.Age >= particle.Life)
            return false;

        Fly(ref particle, seconds);
        particle.Position.X += Swing(particle) - swung;
        particle.Rotation = FacesTravel
            ? float.Atan2Pi(-particle.Velocity.X, particle.Velocity.Y) * 180
            : particle.Rotation + particle.Spin * seconds;

        float lived = particle.Age / particle.Life;
        particle.Size = particle.BirthSize * (SizeOverLife?.At(lived) ?? 1);
        particle.Color = (particle.BirthColor * TintAt(lived)).Faded(AlphaOverLife?.At(lived) ?? 1);
        return true;
    }

    // Solved exactly, so that an effect has the same reach at every frame rate.
    void Fly(ref Particle particle, float seconds)
    {
        var pull = new Vector2(0, -Gravity);
        if (Drag <= 0)
        {
            particle.Position += (particle.Velocity + pull * seconds / 2) * seconds;
            particle.Velocity += pull * seconds;
            return;
        }
        var terminal = pull / Drag;
        var lost = (particle.Velocity - terminal) * (1 - MathF.Exp(-Drag * seconds));
        particle.Position += terminal * seconds + lost / Drag;
        particle.Velocity -= lost;
    }

    static float Swing(in Particle particle) =>
        particle.Sway == 0 ? 0 : particle.Sway * float.SinPi(2 * (particle.Age * particle.SwayRate + particle.Phase));

    Color TintAt(float lived)
    {
        if (TintOverLife.Length == 0)
            return Color.White;
        float place = lived * (TintOverLife.Length - 1);
        int index = (int)place;
        return Color.Lerp(TintOverLife[index], TintOverLife[Math.Min(index + 1, TintOverLife.Length - 1)], place - index);
    }
}
