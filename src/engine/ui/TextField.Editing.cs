/*
 * Edits the text at the caret, an index in code units, while steps and the limit go by text
 * elements. OnText and OnKey send their edits through Replace, which sets the caret, shows the
 * result and only then raises Changed. Enter and Escape leave the text alone.
 */
using System.Globalization;

namespace Moxlen.Engine;

// A character here is what the player takes for one, however many code units it has.
public sealed partial class TextField
{
    int caret;

    int PreviousStop => CaretStops().LastOrDefault(stop => stop < caret);

    int NextStop => CaretStops().FirstOrDefault(stop => stop > caret, value.Length);

    public void OnText(string text)
    {
        int room = CharacterLimit - new StringInfo(value).LengthInTextElements;
        Replace(caret, caret, Fitted(text, room));
    }

    public void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(PreviousStop, caret, "");
                break;
            case Key.Delete:
                Replace(caret, NextStop, "");
                break;
            case Key.Enter:
                // Dropped before the event, so that a listener can call Focus and keep it.
                DropFocus();
                Submitted?.Invoke(value);
                break;
            case Key.Escape:
                DropFocus();
                Cancelled?.Invoke();
                break;
            default:
                caret = CaretAfter(key);
                Show();
                break;
        }
    }

    int CaretAfter(Key key) => key switch
    {
        Key.Left => PreviousStop,
        Key.Right => NextStop,
        Key.Home => 0,
        Key.End => value.Length,
        _ => caret,
    };

    /// <summary>
    /// An e with a combining accent, then x, gives 0, 2 and 3; empty text gives just 0.
    /// </summary>
    int[] CaretStops() => [.. StringInfo.ParseCombiningCharacters(value), value.Length];

    /// <summary>The text without control characters, and cut to the room that the limit leaves.</summary>
    string Fitted(string text, int room)
    {
        text = string.Concat(text.Where(character => !char.IsControl(character)));
        int[] starts = StringInfo.ParseCombiningCharacters(text);
        // With a limit of 5 and 3 held, room is 2 and "abc" becomes "ab"; a negative room leaves
        // nothing.
        return CharacterLimit > 0 && starts.Length > Math.Max(room, 0) ? text[..starts[Math.Max(room, 0)]] : text;
    }

    void Replace(int from, int to, string text)
    {
        // Backspace at the start and Delete at the end stop here, without an event.
        if (from == to && text == "")
            return;
        value = value[..from] + text + value[to..];
        caret = from + text.Length;
        Show();
        Changed?.Invoke(value);
    }
}
