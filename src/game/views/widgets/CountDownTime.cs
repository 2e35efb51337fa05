namespace Zanth;

/// <summary>Counts a time span down in a text. From zero on, it calls back every second.</summary>
public sealed class CountDownTime : Component
{
    public Text text = null!;

    Action? callBack;

    public TimeSpan LeftTime { get; private set; }

    public void SetLeftTime(TimeSpan span, Action? callBack)
    {
        this.callBack = callBack;
        Show(span);
    }

    protected override void OnFirstShown() => Every(GameConst.TimeDuration_Tiny, interval: 1, Tick);

    void Tick()
    {
        Show(LeftTime - TimeSpan.FromSeconds(1));
        if (LeftTime <= TimeSpan.Zero)
            callBack?.Invoke();
    }

    void Show(TimeSpan span) => text.Value = Utility.FormatTimeSpan(LeftTime = span);
}
