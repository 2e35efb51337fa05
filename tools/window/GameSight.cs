using Zanth.Desktop;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>What a player walking the game in its window sees of it, and the buttons that lead on.</summary>
static class GameSight
{
    /// <summary>The buttons that lead on from a dialog or a lesson, the likeliest first.</summary>
    public static readonly string[] WaysOn =
    [
        "btn_Home", "ButtonReward", "ButtonNextLevel", "ButtonShuffleLeft", "ButtonSpendCoin", "ButtonRestart",
        SampleAdPanel.CloseButton, "teachLayer", "btn_Close", "ButtonOk", "btnClaim", "gift 0", "ButtonCancel", "btn_Cancel",
        "BtnClose", "Close",
    ];

    public static GameViewMgr Views => GameViewMgr.Instance;

    public static bool Shows<T>() where T : BaseView => Views.CurrentActiveView() is T { IsFocused: true };

    public static bool OnHome() =>
        Views.GetTopDialog() == null && Views.CurrentActiveView() is HomeScreen { IsFocused: true };

    public static bool TakesSwipes() => Views.GetTopDialog() == null
        && Views.CurrentScreen is PlayGround { IsFocused: true, gameController: { HasLevel: true } board }
        && AutoPlayer.TakesSwipes(board);

    /// <summary>The first of the buttons named that a tap would reach, in the order named.</summary>
    public static Node? Tappable(params string[] names) => Runtime.Current.Stage.AllBelow<Button>()
        .Where(button => names.Contains(button.Node.Name) && Sight.CanTap(button.Node))
        .MinBy(button => Array.IndexOf(names, button.Node.Name))?.Node;

    /// <summary>The next step home: the way on from a dialog, the settings' Home from a board, Back elsewhere.</summary>
    public static Node? WayHome() => Views.GetTopDialog() is { IsFocused: true } ? Tappable(WaysOn)
        : Views.CurrentScreen is PlayGround { IsFocused: true } ? Tappable("btn_Setting")
        : Tappable("btnBack", "btn_Back");
}
