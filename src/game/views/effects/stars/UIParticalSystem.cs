/*
 * Sends out stars drawn as view nodes, in a single burst or as a steady stream. Both take a star
 * from the pool, or make one when none is free, and give it random values within the asked ranges.
 * From there the star moves itself and marks itself free when its life ends. The stream is an
 * endless routine that EndEmit stops. Init can fill the pool ahead of time, and a panel for
 * developers plays both kinds while gui_test is on.
 */
namespace Zanth;

/// <summary>Bursts and streams of stars that are views, kept in a pool. Positions are in world units.</summary>
public sealed class UIParticalSystem : SceneSingleton<UIParticalSystem>
{
    const int BatchSize = 25;
    const int FramesPerBatch = 40;
    const int SmallestInBurst = 70;
    const int LargestInBurst = 90;
    const float UsualSpeed = 400;

    public readonly RecyclablePool<StarPartical> pool = new();
    public Color[] star_colors = Fx.Party;
    public int rotate_speed = 180;

    /// <summary>Seconds between two stars of an emission.</summary>
    public float interval = 0.05f;

    // The developers' panel, and what its buttons play.
    public bool gui_test;
    public int single_point_count = 5;
    public float init_speed = UsualSpeed;
    public float acc_speed = 300;
    public float life_time = 1;
    public float delay_range = 0.1f;
    public float area_range = 1;

    Routine? emit_routine;

    /// <summary>Makes stars ahead of need, spread over two later frames.</summary>
    public void Init()
    {
        After(Wait.Frames(FramesPerBatch), () => AddNewStar(BatchSize));
        After(Wait.Frames(2 * FramesPerBatch), () => AddNewStar(BatchSize));
    }

    /// <summary>
    /// The star is marked as in use by its own StartMove or StartEmit, so call one of them right
    /// after taking it.
    /// </summary>
    public StarPartical GetFreeStar() => pool.GetRecyclableObject() ?? AddNewStar();

    public StarPartical AddNewStar() => pool.AddWithIRecycledInit(Picture("effects/star").Node.Add<StarPartical>());

    /// <summary>
    /// OnLifeEnd marks each new star as free, which lets GetFreeStar hand it out later.
    /// </summary>
    public void AddNewStar(int count)
    {
        for (int i = 0; i < count; i++)
            AddNewStar().OnLifeEnd();
    }

    public void SetTransform(Node parent, int index)
    {
        Node.SetParent(parent, keepWorldPose: true);
        Node.SiblingIndex = index;
    }

    /// <summary>Stars start up to <paramref name="area"/> canvas units to either side of the position.</summary>
    public void Brust(
        int count, int rotate_speed, int size_min, int size_max, bool scale_half, Vector2 basic_position, float min_init_speed,
        float max_init_speed, float acc_speed, float life_time, float delay_range, float slow_down_time, Vector2 area)
    {
        for (int i = 0; i < count; i++)
        {
            // The offset is drawn in canvas units and must be scaled before it is added to the
            // world position. An area of zero starts every star at the same point.
            var offset = new Vector2(Rand.Range(-area.X, area.X), Rand.Range(-area.Y, area.Y));
            var position = basic_position + offset * UIPositionHelper.ui_to_world_rate;
            GetFreeStar().StartMove(
                Rand.Range(-rotate_speed, rotate_speed), Rand.Range(size_min, size_max), scale_half, position,
                Rand.Range(min_init_speed, max_init_speed), acc_speed, life_time, Rand.Range(0, delay_range), slow_down_time,
                Rand.Pick(star_colors));
        }
    }

    /// <summary>
    /// Only the position and the halving flag are required. A bag with just these two gives one
    /// star at speed 400, with no acceleration, that lives 0.6 seconds and starts within 0.1. The
    /// one speed serves as both minimum and maximum, so the stars of such a burst differ in heading
    /// but not in initial speed.
    /// </summary>
    public void Brust(Bag args)
    {
        if (!args.TryGet("position", out Vector2 position) || !args.TryGet("scalehalf", out bool scaleHalf))
            throw new ArgumentException("A burst needs \"position\" and \"scalehalf\".", nameof(args));
        float speed = args.Get("initspeed", UsualSpeed);
        Brust(
            args.GetInt("count", 1), args.GetInt("rotatespeedrange"), SmallestInBurst, LargestInBurst, scaleHalf, position,
            speed, speed, args.Get("accspeed", 0f), args.Get("lifetime", 0.6f), args.Get("delayrange", 0.1f),
            args.Get("slowdowntime", 0f), args.Get<Vector2>("area"));
    }

    /// <summary>Only the latest emission is remembered for <see cref="EndEmit"/>.</summary>
    public void StartEmit(Vector2 position, float area_range, float interval)
    {
        // Emissions read this field at every step, so a new interval also changes the pace of an
        // earlier one that still runs.
        this.interval = interval;
        emit_routine = Run(Emit(position, area_range));
    }

    public void EndEmit() => emit_routine?.Stop();

    protected override void OnUpdate()
    {
        if (!gui_test)
            return;
        var here = Node.WorldPosition;
        if (DebugOverlay.Button("my position"))
            Debugger.LogD(here);
        if (DebugOverlay.Button("test brust"))
        {
            Brust(
                single_point_count, rotate_speed, SmallestInBurst, LargestInBurst, scale_half: false, here, min_init_speed: 0,
                init_speed, acc_speed, life_time, delay_range, slow_down_time: 0, area: default);
        }
        if (DebugOverlay.Button("test emit start"))
            StartEmit(here, area_range, interval);
        if (DebugOverlay.Button("test emit end"))
            EndEmit();
    }

    IEnumerator<Wait> Emit(Vector2 position, float radius)
    {
        // The due time advances by the interval, not from the moment a star really left, so a late
        // frame does not push back the stars after it. With 0.05 they fall due at 0, 0.05 and 0.1
        // seconds from the start, whatever the frame rate.
        for (double due = Clock.Time; ; due += interval)
        {
            yield return Wait.Until(() => Clock.Time > due);
            GetFreeStar().StartEmit(
                Rand.Range(-rotate_speed, rotate_speed), size: Rand.Range(50, 70), position, radius, UsualSpeed, acc_speed: 50,
                life_time: 1.2f, Rand.Pick(star_colors));
        }
    }
}
