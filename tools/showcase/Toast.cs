/*
 * Builds the toast and puts each message into its label.
 */
using Moxlen.UI;

namespace Zanth.Tools;

/// <summary>A toast that shows its message.</summary>
sealed class Toast(Text label) : MessageView
{
    public static Node Build()
    {
        var label = Label("", 44).Within(720, 80);
        return Pill(Palette.PaleGold).Sized(800, 116).At(new Vector2(0.5f, 0.075f)).With(label).Having(new Toast(label)).Node;
    }

    public override void Show(string msg, string? title = null, object? args = null, Action<string>? closeCallback = null)
    {
        // The text is set before the base class shows the toast, so it does not appear with an
        // empty or earlier message.
        label.Value = msg;
        base.Show(msg, title, args, closeCallback);
    }
}
