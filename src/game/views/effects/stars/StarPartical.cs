namespace Zanth;

/// <summary>One star of the <see cref="UIParticalSystem"/>. It moves itself, and is free again when its life is over.</summary>
public sealed class StarPartical : RecyclableObject
{
    const float Half = 0.5f;
    const float FaintestAlpha = 0.65f;

    bool moving;
    double move_start_time;
    float acc_speed;
    float life_time;
    int rotate_speed;
    Vector2 velocity;
    float velocity_factor;

    Image Image => Node.Require<Image>();

    /// <summary>
    /// A star of a burst: after the delay it flies off from a world position, and fades in its life's second half.
    /// </summary>
    public void StartMove(
        int rotate_speed, int size, bool scale_half, Vector2 position, float init_speed, float acc_speed, float life_time,
        float delay, float slow_down_time, Color color)
    {
        Prepare(rotate_speed, size, position, acc_speed, life_time);
        Node.Scale = Vector2.One;
        Image.Color = color.WithAlpha(Rand.Range(FaintestAlpha, 1));
        velocity = RandomHeading() * init_speed;

        var life = this.TweenSequence().At(delay, Launch);
        if (slow_down_time != 0)
            life.At(delay, this.TweenValue(1, 0, slow_down_time, factor => velocity_factor = factor));
        if (scale_half)
            life.At(delay, Node.TweenScale(Half, life_time));
        life.At(delay + life_time / 2, Image.TweenAlpha(0, life_time / 2));
    }

    /// <summary>A star of a steady emission: it grows somewhere on a disc, and is the faster the further out that is.</summary>
    public void StartEmit(
        int rotate_speed, int size, Vector2 position, float area_range, float init_speed, float acc_speed, float life_time,
        Color color)
    {
        var point = RandomHeading() * MathF.Sqrt(Rand.Value);
        Prepare(rotate_speed, size, position + point * area_range, acc_speed, life_time);
        Node.Scale = Vector2.Zero;
        Image.Color = color.WithAlpha(0);
        velocity = point * init_speed;
        Launch();
        this.TweenSequence()
            .Add(Image.TweenAlpha(1, life_time / 4)).With(Node.TweenScale(1, life_time / 4))
            .At(life_time * 2 / 3, Image.TweenAlpha(0, life_time / 3)).With(Node.TweenScale(Half, life_time / 3));
    }

    /// <summary>Also ends all that was planned for this life, which would otherwise reach the next.</summary>
    public void Stop()
    {
        this.KillTweens();
        moving = Node.Active = false;
        OnLifeEnd();
    }

    public void OnLifeStart() => SetExposed().SetUnrecyclable();

    public void OnLifeEnd() => SetUnexposed().SetRecyclable();

    public Action<object> SetVelocityFactor() => factor => velocity_factor = (float)factor;

    public override void IRecycledInit(object? arg = null)
    {
        Node.Active = false;
        Node.SetParent(UIParticalSystem.Instance.Node, keepWorldPose: true);
    }

    public override void IRecycledReset(object? arg = null) { }

    protected override void OnUpdate()
    {
        if (!moving)
            return;
        if (Clock.Time - move_start_time >= life_time)
        {
            Stop();
            return;
        }
        velocity.Y -= acc_speed * Clock.Delta;
        Node.Position += velocity * velocity_factor * Clock.Delta;
        Node.Rotation += rotate_speed * Clock.Delta;
    }

    static Vector2 RandomHeading()
    {
        var (y, x) = float.SinCosPi(Rand.Range(0f, 2f));
        return new(x, y);
    }

    void Prepare(int spin, int size, Vector2 position, float gravity, float seconds)
    {
        OnLifeStart();
        Node.Sized(size).Turned(Rand.Range(0, 360)).WorldPosition = position;
        (rotate_speed, acc_speed, life_time, velocity_factor) = (spin, gravity, seconds, 1);
    }

    void Launch() => (move_start_time, Node.Active, moving) = (Clock.Time, true, true);
}
