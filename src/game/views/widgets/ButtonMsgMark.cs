namespace Zanth;

/// <summary>Turns a click on the button named btn_Close into a call of its view's <c>On_btn_Close_Click</c>.</summary>
public sealed class ButtonMsgMark : Component
{
    public Button? target;

    public Component? MsgReceiver { get; set; }

    /// <summary>
    /// Makes <paramref name="receiver"/> the receiver of every marked button below it. A button for which it has
    /// a handler is marked here, so templates need not.
    /// </summary>
    public static void RegisterButtonEvent4View(Component? receiver)
    {
        foreach (var button in receiver?.Node.AllBelow<Button>(includeInactive: true) ?? [])
        {
            if (receiver!.Node.Answers(HandlerName(button)))
                button.Node.GetOrAdd<ButtonMsgMark>();
        }
        receiver?.Node.AllBelow<ButtonMsgMark>(includeInactive: true).ForEach(mark => mark.MsgReceiver = receiver);
    }

    protected override void OnSwitchedOn() => (target ??= Node.Require<Button>()).Clicked += CallReceiver;

    protected override void OnSwitchedOff() => target?.Clicked -= CallReceiver;

    static string HandlerName(Button button) => $"On_{button.Node.Name}_Click";

    void CallReceiver()
    {
        if (MsgReceiver == null)
            Log.Error("消息接收者为空");
        else if (target != null)
            MsgReceiver.Node.Call(HandlerName(target), target.Node);
    }
}
