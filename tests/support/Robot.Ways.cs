using Zanth.Desktop;

namespace Zanth.Tests.Support;

// Getting from anywhere in the game to a board, or home, by the buttons that a player would take.
public sealed partial class Robot
{
    const double GlanceSeconds = 0.25;
    const double LongestWalk = 120;

    /// <summary>A dialog that shows no known way on for this long gets its last button.</summary>
    const double PuzzledSeconds = 8;

    static readonly string[] WaysOn =
    [
        SampleAdPanel.CloseButton, "btn_Cancel", .. WaysOutOfStuck, "ButtonReward", "ButtonNextLevel", "btnClaim", "gift 0",
        "teachLayer", "ButtonCancel", "ButtonOk", "btn_Close", "BtnClose", "Close",
    ];

    BaseView? lastMet;

    /// <summary>On a walk: a dialog has come to the top and takes taps. The handler may deal with it.</summary>
    public event Action<BaseView>? Met;

    /// <summary>On a walk: the button of this name has been tapped.</summary>
    public event Action<string>? Tapped;

    /// <summary>Walks to a board that takes swipes: the one that is open, or else the current level's.</summary>
    public Robot ReachBoard() => Walk(TakesSwipes, "a board that takes swipes", "btn_Back", "btnBack", "btn_Play");

    /// <summary>Walks to the home screen, and past all the notices that are due there.</summary>
    public Robot ReachHome()
    {
        do
        {
            Walk(IsHome, "the home screen", "btn_Home", "btnBack", "btn_More", "btn_DailyPuzzleBack");
            game.Play(1.5);
        }
        while (!IsHome());
        return this;
    }

    /// <summary>Closes ads and dialogs and, with none in the way, taps the first of <paramref name="via"/> that it can.</summary>
    public Robot Walk(Func<bool> isThere, string goal, params string[] via)
    {
        double puzzled = 0;
        for (double walked = 0; !isThere(); walked += GlanceSeconds)
        {
            if (walked > LongestWalk)
                throw new TestFailure($"There is no way to {goal} from {Whereabouts()}.");
            if (TopDialog is { IsFocused: true } dialog && dialog != lastMet)
            {
                lastMet = dialog;
                Met?.Invoke(dialog);
                continue;
            }
            var way = FirstTappable([.. WaysOn, .. via])
                ?? (puzzled > PuzzledSeconds && TopDialog is { } top ? LastButtonOf(top) : null);
            puzzled = way == null ? puzzled + GlanceSeconds : 0;
            if (way != null)
            {
                game.Tap(way);
                Tapped?.Invoke(way.Node.Name);
            }
            game.Play(GlanceSeconds);
        }
        return this;
    }

    static string Whereabouts() => string.Join(" under ", GameViewMgr.Instance.Dialogs.Prepend(GameViewMgr.Instance.CurrentScreen)
        .Select(view => view == null ? "no screen" : view.IsFocused ? view.Node.Name : $"{view.Node.Name} (blocked)"));

    bool IsHome() => TopDialog == null && GameViewMgr.Instance.CurrentScreen is HomeScreen && FirstTappable(["btn_Play"]) != null;

    Button? FirstTappable(string[] names) => game.Stage.AllBelow<Button>()
        .Where(button => names.Contains(button.Node.Name) && Sight.CanTap(button.Node))
        .MinBy(button => Array.IndexOf(names, button.Node.Name));
}
