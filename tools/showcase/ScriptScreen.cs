namespace Zanth.Tools;

/// <summary>Carries the test scripts one at a time, since their overlays would overlap.</summary>
sealed partial class ScriptScreen : SubScreen
{
    static readonly Func<Component>[] Scripts =
    [
        () => new TestTime(),
        () => new TestIEnumerator { ifShow = true },
        () => new TestInsTime { ifShow = true },
        () => new TestRecursion { if_show = true, re_time = 1 },
        () => new TestButtonEditor(),
        () => new TestHudView { ifShow = true },
        () => new TestTween(),
    ];

    Text caption = null!;
    Node holder = null!;
    int index;

    public override void OnEnterBegin() => Turn(0);

    // The overlay does not slide with the screen, so it shows only while the screen stands still.
    public override void OnEnterEnd() => holder.Active = true;

    public override void OnExitBegin() => holder.Active = false;

    void OnBtnPreviousClick() => Turn(-1);

    void OnBtnNextClick() => Turn(1);

    void Turn(int steps)
    {
        index = (index + steps + Scripts.Length) % Scripts.Length;
        var script = Scripts[index]();
        caption.Value = script.GetType().Name;
        holder.Children.FirstOrDefault()?.DestroyNow();
        holder.Attach(Box(caption.Value).Having(script));
    }
}
