namespace Zanth;

/// <summary>An on/off switch. Its knob slides, and carries a tick or a cross so that the state does not rest on colour.</summary>
public sealed class Switch : Toggle
{
    const float Travel = 36;
    const float SlideTime = 0.15f;

    public Shape track = null!;
    public Node knob = null!;
    public Image mark = null!;

    public static Switch Build(string name)
    {
        var toggle = Make<Switch>(name).Sized(168, 96).Having(new HitArea());
        return toggle.With(
            toggle.track = Pill(Palette.Go).Sized(160, 88),
            toggle.knob = Disc(Color.White, 72).With(toggle.mark = Icon(Icons.Check, 44)).Node);
    }

    protected override void OnFirstShown()
    {
        StateChanged += () => ShowState(SlideTime);
        ShowState(0);
    }

    void ShowState(float seconds)
    {
        track.Color = IsOn ? Palette.Go : Palette.Disabled;
        mark.Sprite = Sprites.Get(IsOn ? Icons.Check : Icons.Close);
        mark.Color = IsOn ? Palette.Go : Palette.Soft;

        float x = IsOn ? Travel : -Travel;
        knob.KillTweens();
        if (seconds > 0)
            knob.TweenX(x, seconds);
        else
            knob.X = x;
    }
}
