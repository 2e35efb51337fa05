/*
 * Checks a text field's editing, caret, focus and events. The constructor builds a field with a
 * label and a placeholder and clicks it, so that each test starts with the keyboard already
 * directed to it. Type turns a string of strokes into keys and text, Click places the pointer, and
 * both end with one step. Submitting and cancelling are noted in a list.
 */
namespace Zanth.Tests;

public sealed class TextFieldTests : IDisposable
{
    readonly TestRuntime run = new();
    readonly List<string> events = [];
    readonly TextField field;

    public TextFieldTests()
    {
        var box = new Node("field") { SizeDelta = new(400, 100) };
        box.Add<HitArea>();
        field = box.Add(new TextField { Label = Line(), Placeholder = Line() });
        field.Submitted += text => events.Add($"submitted {text}");
        field.Cancelled += () => events.Add("cancelled");
        run.Stage.Attach(box);
        Click(Screen.Centre);

        Text Line() => box.Attach(new Node("line") { SizeDelta = new(360, 80) }).Add(new Text { Align = Anchor.Left });
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("café|Backspace|ß", "cafß")]
    [InlineData("ac|Left|b|Home|Delete|End|d", "bcd")]
    [InlineData("a😀e\u0301|Backspace|Backspace|b", "ab")]
    [InlineData("Backspace|Delete|Left|Right|a\tb\n", "ab")]
    [InlineData("abcd|Left|éfgh|x", "abcéfd")]
    public void Typing_edits_at_the_caret_within_the_limit(string strokes, string expected)
    {
        string? changed = null;
        field.Changed += text => changed = text;
        field.CharacterLimit = 6;
        // Focus alone does not hide the placeholder; it goes once there is text.
        Assert.True(field.Placeholder!.Enabled);
        Type(strokes);
        Assert.Equal((expected, expected, expected, false), (field.Value, field.Label.Value, changed, field.Placeholder.Enabled));
    }

    [Theory]
    [InlineData("a|Enter|b", "a", "submitted a")]
    [InlineData("a|Escape|b", "a", "cancelled")]
    public void Enter_submits_and_escape_cancels_without_being_the_back_key(string strokes, string text, string heard)
    {
        Type(strokes);
        // The "b" is missing in both cases because either key also ends the editing. Escape keeps
        // what was typed.
        Assert.Equal((text, heard), (field.Value, string.Concat(events)));
        Assert.False(Input.Current.KeyWentDown(Key.Escape) || Input.Current.KeyWentUp(Key.Escape));
    }

    [Fact]
    public void A_click_places_the_caret_and_a_press_elsewhere_or_hiding_takes_the_keyboard_away()
    {
        field.Value = "word";
        // CaretAt gives a point local to the label, so it is turned into screen pixels for the
        // click.
        Click(field.Label.Node.LocalToScreen(field.Label.CaretAt(2)));
        Type("-");
        Click(new(10, 10));
        Type("lost");
        field.Focus();
        field.Node.Active = false;
        // Coming back into view does not bring the focus back, so the text typed next is lost.
        field.Node.Active = true;
        Type("lost");
        Assert.Equal("wo-rd", field.Value);
    }

    [Fact]
    public void The_caret_stays_in_the_box_when_the_text_outgrows_it()
    {
        Type("a text that is a good deal longer than its little box could ever hold");
        Assert.True(field.Node.ScreenBounds.Contains(field.Node.Find("caret")!.ScreenBounds));
        field.Value = "";
        // The label was shifted to keep the caret in view, and has to return once the text is
        // gone.
        Assert.Equal(0, field.Label.Node.Position.Length(), 0.01);
    }

    void Click(Vector2 point)
    {
        Input.Current.Press(point);
        Input.Current.Release(point);
        run.Step();
    }

    void Type(string strokes)
    {
        foreach (string stroke in strokes.Split('|'))
        {
            // The match is case-sensitive and accepts numbers too, so text to be typed must be
            // neither the exact name of a key nor made of digits alone.
            if (Enum.TryParse(stroke, out Key key))
            {
                Input.Current.KeyDown(key);
                Input.Current.KeyUp(key);
            }
            else
            {
                Input.Current.Type(stroke);
            }
        }
        // All strokes arrive within one frame, so the field has to handle keys and text in the
        // order in which they came.
        run.Step();
    }
}
