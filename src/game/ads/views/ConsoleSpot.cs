namespace Zanth;

/// <summary>
/// The invisible way into the console. A run of quick taps arms it until the game ends; every tap after that opens it.
/// </summary>
public sealed class ConsoleSpot : Component
{
    public const string Name = "btn_Cheat";
    public const int ArmingTaps = 12;

    const float LongestGap = 1;

    int clickCount;
    double lastClickTime;

    public static Button Build()
    {
        var button = Buttons.Bare(Name).Sized(200);
        return button.OnClick(button.Node.Add<ConsoleSpot>().OnBtnCheatClick);
    }

    void OnBtnCheatClick()
    {
        var entry = Runtime.Current.Single<Entry>();
        if (entry.IsArmed)
        {
            GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.CheatDialog);
            return;
        }
        clickCount = Clock.Time - lastClickTime < LongestGap ? clickCount + 1 : 1;
        lastClickTime = Clock.Time;
        entry.IsArmed = clickCount >= ArmingTaps;
    }

    sealed class Entry
    {
        public bool IsArmed { get; set; } = BuildSettings.IsDebug;
    }
}
