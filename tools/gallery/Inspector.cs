using System.Text.RegularExpressions;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>Finds what a program can find wrong with the view on the screen.</summary>
static partial class Inspector
{
    /// <summary>A control that fills this much of the screen is a backdrop, which the view's own content may cover.</summary>
    const float BackdropShare = 0.5f;

    public static IEnumerable<string> Faults(TestRuntime game, GalleryPage page)
    {
        var top = game.FindOrNone<GameViewMgr>()?.GetTopDialog()?.Node ?? game.Stage;
        var texts = game.Stage.AllBelow<Text>().Where(text => text.IsLive && Sight.OpacityOf(text) > 0);
        var controls = top.AllBelow<Control>().Where(control => control.IsLive && Sight.OpacityOf(control.Node) > 0);
        return texts.Select(text => FaultOf(text, page.BlankTexts))
            .Concat(controls.Select(control => FaultOf(control, page.CoversControls))).Append(PlateFault(top))
            .OfType<string>();
    }

    /// <summary>A dialog in the common frame shows its title on a plate.</summary>
    static string? PlateFault(Node top) =>
        top.Find("plate") is { IsActiveInTree: false } plate && plate.Parent?.IsActiveInTree == true
            ? $"the dialog {top} has no title plate" : null;

    static string? FaultOf(Text text, IReadOnlyCollection<string> blank)
    {
        string? fault = text switch
        {
            _ when MissingText().IsMatch(text.Value) => "is missing from the string table",
            // A text of the chosen language that the table lacks shows as nothing; a field that the player types in starts so.
            { Value: "" } when !blank.Contains(text.Node.Name) && text.Node.GetAbove<TextField>() == null => "is empty",
            { Overflows: true } => "overflows its box",
            { Size: < Ui.SmallestType } => "is too small to read",
            { LineCount: > 1 } when text.Node.GetAbove<SlabButton>() is { } button && button.label == text =>
                "wraps on its button",
            { FitsWidth: true } when !IsScrolled(text.Node) && LeavesTheScreen(text.Node)
                && Screen.Bounds.Overlaps(text.Node.ScreenBounds)
                => "runs off the screen",
            _ => null,
        };
        return fault == null ? null : $"the text \"{text.Value}\" of {text.Node} {fault}";
    }

    static string? FaultOf(Control control, bool mayBeCovered)
    {
        var node = control.Node;
        bool isBackdrop = node.Width * node.Height >= Screen.Width * Screen.Height * BackdropShare;
        string? fault = control switch
        {
            { HasHandler: false } => "has no handler",
            _ when !control.IsInteractable || isBackdrop || IsScrolled(node) => null,
            _ when LeavesTheScreen(node) => "is off the screen",
            _ when !mayBeCovered && !Sight.IsUncovered(node) => $"is covered by {Input.Current.NodeAt(node.ScreenBounds.Centre)}",
            _ => null,
        };
        return fault == null ? null : $"the control {node} {fault}";
    }

    static bool IsScrolled(Node node) => node.Parent?.GetAbove<Mask>() != null;

    static bool LeavesTheScreen(Node node) => !Screen.Bounds.Grown(1).Contains(node.ScreenBounds);

    [GeneratedRegex(@"^-\w+-$|\{\d\}")]
    private static partial Regex MissingText();
}
