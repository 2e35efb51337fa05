using Zanth.Desktop;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>Whether the dialog on top can be closed as a player would close it: by its buttons, a few taps at most.</summary>
static class Closing
{
    const int MostTaps = 6;
    const double TapSeconds = 1;

    /// <summary>The ways out that a dialog may offer, the surest first.</summary>
    static readonly string[] WaysOut =
    [
        "btn_Close", "BtnClose", "Close", "ButtonClose", "ButtonClose1", "btn_Home", "btn_Cancel", "ButtonCancel", "ButtonOk",
        "btn_OK", "btnClaim", "ButtonReward", "ButtonNextLevel", SampleAdPanel.CloseButton,
    ];

    public static IEnumerable<string> Faults(TestRuntime game)
    {
        if (game.FindOrNone<GameViewMgr>()?.GetTopDialog() is not { } dialog)
            yield break;
        for (int tap = 0; tap < MostTaps && !dialog.IsDestroyed; tap++)
        {
            // Whatever covers the dialog, such as an alert of the system, is answered first.
            var buttons = dialog.Node.AllBelow<Button>().Where(button => Sight.CanTap(button.Node)).ToList() is { Count: > 0 } own
                ? own
                : [.. game.Stage.AllBelow<Button>().Where(button => Sight.CanTap(button.Node))];
            var way = buttons.Where(button => WaysOut.Contains(button.Node.Name))
                .MinBy(button => Array.IndexOf(WaysOut, button.Node.Name))
                ?? buttons.LastOrDefault();
            if (way != null)
                game.Tap(way);
            game.Play(TapSeconds);
        }
        if (!dialog.IsDestroyed)
            yield return $"the dialog {dialog.Node.Name} does not close after {MostTaps} taps on its buttons";
    }
}
