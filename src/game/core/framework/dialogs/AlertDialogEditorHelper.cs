using Zanth;

namespace Moxlen.Utils;

public sealed record AlertButton(string Label, Action? Action);

/// <summary>
/// The alert that the game draws itself: a title, the game's own tile, a message that scrolls when it is long,
/// and a row of buttons.
/// </summary>
public static class AlertDialogEditorHelper
{
    /// <summary>Above anything that a view lifts out of the tree's order.</summary>
    const int LowestOrder = 1_000_000;

    const float ButtonHeight = Screen.Height / 16f;
    const float LeastMessageHeight = 120;
    const float MostMessageHeight = Screen.Height / 2f;
    const float BarWidth = 12;
    const float IconSize = 180;

    /// <summary>The room that a wide button keeps on either side of its caption.</summary>
    const float CaptionSides = 64;

    public static Node AlertDialogEditorOne(int id, string title, string message, AlertButton cancel) =>
        Open(id, title, message, cancel);

    public static Node AlertDialogEditorTwo(int id, string title, string message, AlertButton cancel, AlertButton ok) =>
        Open(id, title, message, cancel, ok: ok);

    public static Node AlertDialogEditorThree(
        int id, string title, string message, AlertButton cancel, AlertButton ok, AlertButton neutral) =>
        Open(id, title, message, cancel, neutral, ok);

    /// <summary>
    /// Opens a window above those with lower ids, with its buttons from left to right as they are given here.
    /// Labels may be equal or empty. A press closes the window and runs that button's action.
    /// </summary>
    public static Node Open(
        int id, string title, string message, AlertButton cancel, AlertButton? neutral = null, AlertButton? ok = null)
    {
        var window = Layer($"AlertDialog_{id}").Having(new Sorting { Order = LowestOrder + id });
        // Every dialog has its plate; an alert without a title speaks in the game's name.
        var frame = Dialog.Build(window, title.Length > 0 ? title : Tr("notification_title"));
        frame.Panel.Spacing = 2 * Gap;
        frame.Title.Wrap = true;

        (string Name, AlertButton? Button)[] slots = [("btn_Cancel", cancel), ("btn_Neutral", neutral), ("btn_Ok", ok)];
        // The phone's alert speaks for the app, so it shows the app's tile.
        frame.Panel.With(Dialog.Medallion(Picture("app_icon").Sized(IconSize)), Message(message), ButtonRow(window, slots));
        window.KeepAcrossScenes();
        frame.Anim.Enter();
        return window;
    }

    /// <summary>
    /// The buttons side by side when every caption fits on one line at its full size; otherwise stacked as in the
    /// other dialogs, with the main one on top.
    /// </summary>
    static Node ButtonRow(Node window, (string Name, AlertButton? Button)[] slots)
    {
        var shown = slots.Where(slot => slot.Button != null).Select(slot => (slot.Name, Button: slot.Button!)).ToList();
        var controls = shown.Select((slot, index) => index == shown.Count - 1
            ? Buttons.Main(slot.Name, slot.Button.Label)
            : Buttons.Quiet(slot.Name, slot.Button.Label)).ToList();
        foreach (var ((_, button), control) in shown.Zip(controls))
            control.OnClick(() => Press(window, button));

        if (Widths(controls) is { } widths)
            return Row(Gap, controls.Zip(widths, (control, width) => control.Sized(width, ButtonHeight))).Node;
        controls.Reverse();
        return Column(Gap, controls).Node;
    }

    /// <summary>
    /// Equal shares of the row, unless a caption would not fit its share: then each button is as wide as its caption
    /// asks, in proportion, so that a long word is not shrunk beside a short one. None when the captions cannot all
    /// stand on one line.
    /// </summary>
    static List<float>? Widths(List<SlabButton> controls)
    {
        float share = (Dialog.ContentWidth + Gap) / Math.Max(controls.Count, 2) - Gap;
        var wanted = controls.Select(control => control.label.PreferredWidth + CaptionSides).ToList();
        if (controls.Count < 2 || wanted.All(width => width <= share))
            return [.. controls.Select(_ => share)];
        float room = Dialog.ContentWidth - (controls.Count - 1) * Gap;
        return wanted.Sum() <= room ? [.. wanted.Select(width => room * width / wanted.Sum())] : null;
    }

    static void Press(Node window, AlertButton button)
    {
        window.Active = false;
        window.Destroy();
        button.Action?.Invoke();
    }

    static Node Message(string message)
    {
        // The words come from a server or a save file, so tags in them are not obeyed.
        var text = Paragraph(message).Named("message").Set(text => text.Rich = false);
        float needed = text.PreferredHeight;
        var area = Box("messageArea").Sized(Dialog.ContentWidth, Math.Clamp(needed, LeastMessageHeight, MostMessageHeight));
        if (needed <= MostMessageHeight)
            return area.With(text);

        var handle = Pill(Palette.Soft).Stretched();
        var track = Pill(Palette.Sand).Solid().Sized(BarWidth, MostMessageHeight).At(Anchor.Right, Gap).With(handle);
        var viewport = Layer("viewport").Having(new Mask(), new HitArea()).With(text.Aligned(Anchor.TopLeft).Pinned(Anchor.Top));
        var bar = track.Node.Add(new ScrollBar { Handle = handle.Node });
        return area.With(viewport, track).Having(new ScrollView { Content = text.Node, BarY = bar });
    }
}
