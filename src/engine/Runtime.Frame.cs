namespace Moxlen.Engine;

public sealed partial class Runtime
{
    /// <summary>Set by whatever changes the picture. The host clears it by drawing.</summary>
    public bool NeedsDraw { get; set; } = true;

    /// <summary>The host's drawing. It runs in every frame that changed the picture.</summary>
    public Action? Present { get; set; }

    /// <summary>The frames a second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Seconds between the beats on which effects that go on by themselves, such as weather, step while the host draws
    /// slowly for them; at 0 they step in every frame.
    /// </summary>
    public float AmbientStep { get; set; }

    /// <summary>
    /// Given how many window pixels a second an effect that only drifts crosses, and the longest that it may go between
    /// two steps, the seconds that the host lets it go between its steps, in whole beats of <see cref="AmbientStep"/>:
    /// one slower than the rest may step on fewer of them. Unset, every such effect steps on every beat.
    /// </summary>
    public Func<float, float, float>? AmbientStepOf { get; set; }

    /// <summary>
    /// The seconds between the steps of an effect that goes on by itself and crosses the window at that many pixels a
    /// second: the ambient pace, or the host's longer one for a slow effect.
    /// </summary>
    float AmbientStepAt(float pixelsPerSecond, float longest) =>
        AmbientStep > 0 && AmbientStepOf is { } stepOf
            ? MathF.Max(AmbientStep, stepOf(pixelsPerSecond, longest))
            : AmbientStep;

    /// <summary>
    /// Whether an effect that goes on by itself, crossing the window at that many pixels a second, steps in this frame.
    /// Effects of one pace share a beat, so that they step in the same frames and the frames between draw nothing for
    /// them. A beat falls once its step has passed since the last, within half a frame, or frames that come a little
    /// early would halve its pace.
    /// </summary>
    public bool IsAmbientStepDue(float pixelsPerSecond, float longest = float.PositiveInfinity)
    {
        float step = AmbientStepAt(pixelsPerSecond, longest);
        if (step <= 0)
            return true;
        var beat = BeatOf(step);
        if (beat.Frame != Time.Frame)
        {
            beat.Frame = Time.Frame;
            beat.IsDue = Time.GameTime - beat.Last >= step - Time.Delta / 2.0;
            if (beat.IsDue)
                beat.Last = Time.GameTime;
        }
        return beat.IsDue;
    }

    /// <summary>A pace first asked for beats as though it had fallen in the frame before.</summary>
    AmbientBeat BeatOf(float step)
    {
        foreach (var beat in ambientBeats)
        {
            if (beat.Step == step)
                return beat;
        }
        // A host gives only a few paces; one that gave a new pace in every frame would not grow this without end.
        if (ambientBeats.Count == MostAmbientPaces)
            ambientBeats.RemoveAt(0);
        var made = new AmbientBeat { Step = step, Last = Time.GameTime - Time.Delta, Frame = -1 };
        ambientBeats.Add(made);
        return made;
    }

    const int MostAmbientPaces = 8;

    readonly List<AmbientBeat> ambientBeats = new(MostAmbientPaces);

    sealed class AmbientBeat
    {
        public float Step;
        public double Last;
        public long Frame;
        public bool IsDue;
    }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by the game to ask the host to end the program.</summary>
    public bool WantsToQuit { get; set; }

    public bool HasQuit { get; private set; }

    internal Input Input { get; } = new();

    internal Layouts Layouts { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Routines Routines { get; } = new();

    internal Tweens Tweens { get; } = new();

    bool isPrepared;

    /// <summary>
    /// Runs a frame without showing it, on any one thread, for a host whose window is still opening. The next frame
    /// shows it: its clock stood still in between, and it draws even where nothing has changed. The thread is left
    /// as it was found, for the main thread to go on.
    /// </summary>
    public void Prepare()
    {
        var (present, context) = (Present, SynchronizationContext.Current);
        Present = null;
        try
        {
            Tick();
        }
        finally
        {
            (Present, NeedsDraw, isPrepared) = (present, true, true);
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    /// <summary>Runs one frame, as long as the time that has passed since the last. A paused runtime runs none.</summary>
    public void Tick()
    {
        if (IsPaused)
            return;
        MakeCurrent();
        if (isPrepared)
            Time.SkipTimeAway();
        isPrepared = false;
        Time.BeginFrame();
        Single<Scenes>().LoadPending();

        Input.Deliver();
        Lifecycle.ShowNewcomers();
        while (Time.TakeFixedStep())
            Lifecycle.FixedUpdate();
        Lifecycle.Update();
        MainThread.RunPosted();
        Routines.Step();
        Tweens.Step(Time);
        Lifecycle.LateUpdate();
        ShowAndLayOut();
        Draw();
        Routines.StepEndOfFrame();
        Lifecycle.DestroyDoomed();
    }

    /// <summary>The app goes to the background: it loses the focus, then pauses.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;
        Input.Cancel();
        Input.Cancel();
        SetFocus(false);
        IsPaused = true;
        TellActive(component => component.OnPause(true));
    }

    public void Resume()
    {
        if (!IsPaused || HasQuit)
            return;
        IsPaused = false;
        NeedsDraw = true;
        Time.SkipTimeAway();
        TellActive(component => component.OnPause(false));
        SetFocus(true);
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus || IsPaused)
            return;
        HasFocus = hasFocus;
        TellActive(component => component.OnFocus(hasFocus));
    }

    /// <summary>The orderly end: a pause, unless already paused, then the quit hooks.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        Pause();
        HasQuit = true;
        TellActive(component => component.OnQuit());
    }

    // A view that is resized may make more views, and they too must be ready before they are drawn.
    void ShowAndLayOut()
    {
        do
        {
            Lifecycle.ShowNewcomers();
            Layouts.Run();
        }
        while (Lifecycle.HasNewcomers);
    }

    void Draw()
    {
        if (!NeedsDraw)
            return;
        NeedsDraw = false;
        Present?.Invoke();
    }

    void TellActive(Action<Component> hook)
    {
        MakeCurrent();
        foreach (var component in Stage.AllBelow<Component>())
        {
            if (component.IsLive)
                component.Guarded(hook);
        }
    }
}
