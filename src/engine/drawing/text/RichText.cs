/*
 * Cuts marked-up text into spans, each with the size and colour in force there, and drops the tags
 * it knows. Parse runs lazily over the regex matches: it yields the text before a tag, which may
 * be empty, then changes the style for what follows.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Moxlen.Engine;

/// <summary>
/// Reads the tags &lt;size=40&gt; and &lt;color=#RRGGBB&gt;, which nest. Our fonts have one weight, so &lt;b&gt; and &lt;i&gt;
/// only vanish.
/// </summary>
static partial class RichText
{
    public readonly record struct Span(string Text, float? Size = null, Color? Color = null);

    public static IEnumerable<Span> Parse(string text)
    {
        var outer = new Stack<Span>();
        var style = new Span("");
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return style with { Text = text[start..tag.Index] };
            start = tag.Index + tag.Length;
            if (tag.Groups["end"].Success)
            {
                // A closing tag undoes the latest opening one, whatever its name; with nothing
                // left to undo, the style stays.
                style = outer.TryPop(out var earlier) ? earlier : style;
                continue;
            }
            // Pushed even for b, i and unreadable colours, so that their closing tags do not undo
            // an outer style.
            outer.Push(style);
            if (tag.Groups["size"].Success)
                style = style with { Size = float.Parse(tag.Groups["size"].ValueSpan, CultureInfo.InvariantCulture) };
            else if (Color.TryParse(HexOf(tag.Groups["color"].Value), out var color))
                style = style with { Color = color };
        }
        yield return style with { Text = text[start..] };
    }

    static string HexOf(string color) => color switch { "red" => "#FF0000", "green" => "#008000", _ => color };

    [GeneratedRegex(@"<(?:size=(?<size>[0-9]{1,3})|color=(?<color>#?\w+)|b|i|(?<end>/(?:size|color|b|i)))>")]
    private static partial Regex Tag();
}
