/*
 * Opens a buffer on a node of its own and gives it the keyboard focus, through which text and keys
 * reach it. The outcome is read from Status and Text.
 */
namespace Zanth.Desktop;

/// <summary>The on-screen keyboard as a text buffer fed by real keys. Enter is "done", and Escape cancels.</summary>
public sealed class DesktopKeyboard : IScreenKeyboard
{
    public IOpenKeyboard Open(KeyboardType type, bool hideInput)
    {
        var buffer = Node.Spawn(nameof(DesktopKeyboard)).Add(new Buffer { type = type });
        Input.Current.KeyboardFocus = buffer;
        return buffer;
    }

    sealed class Buffer : Component, IOpenKeyboard, IKeyboardHandler
    {
        public KeyboardType type;

        /// <summary>
        /// Null until Enter or Escape. Once set it outranks the focus, so Done or Cancelled still
        /// stands after Close has given the focus up.
        /// </summary>
        KeyboardStatus? ending;

        public KeyboardStatus Status =>
            ending ?? (Input.Current.KeyboardFocus == this ? KeyboardStatus.Visible : KeyboardStatus.Closed);

        public string Text { get; set; } = "";

        /// <summary>
        /// Drops characters that the type has no key for: on a number pad, "1a2" adds "12".
        /// </summary>
        public void OnText(string text) => Text += string.Concat(text.Where(HasKeyFor));

        public void OnKey(Key key)
        {
            if (key == Key.Backspace && Text != "")
                Text = Text[..^1];
            if (key is not (Key.Enter or Key.Escape))
                return;
            ending = key == Key.Enter ? KeyboardStatus.Done : KeyboardStatus.Cancelled;
            Close();
        }

        public void Close()
        {
            // A keyboard opened since may hold the focus, and keeps it.
            if (Input.Current.KeyboardFocus == this)
                Input.Current.KeyboardFocus = null;
            Node.Destroy();
        }

        bool HasKeyFor(char character) => type switch
        {
            KeyboardType.AsciiCapable => char.IsAscii(character),
            KeyboardType.NumberPad => char.IsAsciiDigit(character),
            _ => true,
        };
    }
}
