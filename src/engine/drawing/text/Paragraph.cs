using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>A text turned into glyphs and broken into lines.</summary>
sealed class Paragraph
{
    /// <summary>The distance between two baselines, as a share of the font size.</summary>
    const float Leading = 1.25f;

    readonly List<Glyph> glyphs = [];
    readonly List<Line> lines = [];
    readonly Text style;
    readonly float fontSize;

    public Paragraph(Text style, float fontSize, float widthLimit)
    {
        (this.style, this.fontSize) = (style, fontSize);
        foreach (var span in style.Rich ? RichText.Parse(style.Value) : [new(style.Value)])
            AddGlyphs(span);
        BreakLines(widthLimit);
        Size = new(lines.Max(line => line.Width), lines.Sum(LineHeight));
    }

    public Vector2 Size { get; }

    public int LineCount => lines.Count;

    /// <summary>Whether some word was too long for a line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>The leading above the first line and below the last may hang out of the box.</summary>
    public bool Fits(Vector2 box) =>
        !CutsAWord && Size.X <= box.X + 0.5f && Size.Y - (LineHeight(lines[0]) - lines[0].FontSize) <= box.Y + 0.5f;

    /// <summary>
    /// One blob for each colour, to be drawn from the top left corner of a box as wide as the paragraph: a run for
    /// each font in it, colours and fonts in the order they first appear. Plain loops, as the first text of a start
    /// would otherwise wait for the JIT to make the grouping of these glyphs.
    /// </summary>
    public List<(SKTextBlob Blob, Color? Color)> MakeBlobs()
    {
        var at = Place();
        // What no line shows counts as taken from the start, as does white space.
        var taken = new bool[glyphs.Count];
        for (int i = 0; i < glyphs.Count; i++)
            taken[i] = true;
        foreach (var line in lines)
        {
            for (int i = line.Start; i < line.End; i++)
                taken[i] = char.IsWhiteSpace(glyphs[i].Character);
        }
        var blobs = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        for (int first = Array.IndexOf(taken, false); first >= 0; first = Array.IndexOf(taken, false))
        {
            var colour = glyphs[first].Color;
            for (int start = first; start >= 0; start = NextUntaken(taken, start, colour))
                AddRun(builder, at, taken, start);
            blobs.Add((builder.Build()!, colour));
        }
        return blobs;
    }

    int NextUntaken(bool[] taken, int after, Color? colour)
    {
        for (int i = after + 1; i < glyphs.Count; i++)
        {
            if (!taken[i] && glyphs[i].Color == colour)
                return i;
        }
        return -1;
    }

    /// <summary>Takes every glyph of the first one's colour and font.</summary>
    void AddRun(SKTextBlobBuilder builder, SKPoint[] at, bool[] taken, int first)
    {
        var (colour, font) = (glyphs[first].Color, glyphs[first].Font);
        int count = 0;
        for (int i = first; i < glyphs.Count; i++)
            count += !taken[i] && glyphs[i].Color == colour && glyphs[i].Font == font ? 1 : 0;
        var (ids, points) = (new ushort[count], new SKPoint[count]);
        for (int i = first, next = 0; next < count; i++)
        {
            if (taken[i] || glyphs[i].Color != colour || glyphs[i].Font != font)
                continue;
            (ids[next], points[next++], taken[i]) = (glyphs[i].Id, at[i], true);
        }
        builder.AddPositionedRun(ids, font, points);
    }

    /// <summary>The middle of a caret before the glyph of that index, from the top left corner with y down.</summary>
    public Vector2 CaretAt(int index)
    {
        int row = Math.Max(lines.FindLastIndex(line => line.Start <= index), 0);
        var line = lines[row];
        return new(Indent(line) + Advance(line.Start, Math.Min(index, glyphs.Count)),
            lines.Take(row).Sum(LineHeight) + LineHeight(line) / 2);
    }

    /// <summary>Where each glyph stands.</summary>
    SKPoint[] Place()
    {
        var at = new SKPoint[glyphs.Count];
        float top = 0;
        foreach (var line in lines)
        {
            // Capitals are centred in their line, which is what the eye takes for centred on a tile or a button.
            float baseline = top + (LineHeight(line) + Fonts.Current.Get(style.Font, line.FontSize).Metrics.CapHeight) / 2;
            float x = Indent(line);
            for (int i = line.Start; i < line.End; x += glyphs[i++].Advance)
                at[i] = new SKPoint(x, baseline);
            top += LineHeight(line);
        }
        return at;
    }

    float Indent(Line line) => (Size.X - line.Width) * style.Align.X;

    float LineHeight(Line line) => line.FontSize * Leading * style.LineSpacing;

    void AddGlyphs(RichText.Span span)
    {
        float size = MathF.Round((span.Size ?? style.Size) * fontSize / style.Size);
        foreach (var rune in span.Text.EnumerateRunes())
        {
            char character = rune.IsBmp ? (char)rune.Value : '\uFFFD';
            int shown = char.IsWhiteSpace(character) ? ' ' : rune.Value;
            var font = Fonts.Current.For(shown, style.Font, size);
            ushort id = font.GetGlyph(shown);
            glyphs.Add(new Glyph(character, id, font, font.MeasureText([id]) + style.LetterSpacing, span.Color));
        }
    }

    void BreakLines(float limit)
    {
        int start = 0;
        int lastBreak = 0;
        float width = 0;
        for (int i = 0; i < glyphs.Count; i++)
        {
            char character = glyphs[i].Character;
            if (character == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            width += glyphs[i].Advance;
            while (width - style.LetterSpacing > limit + 0.5f && character != ' ' && i > start)
            {
                CutsAWord |= lastBreak <= start;
                int end = lastBreak > start ? lastBreak : i;
                AddLine(start, end);
                (start, width) = (end, Advance(end, i + 1));
            }
            if (MayBreakAfter(character)
                && !(character == ' ' && i + 1 < glyphs.Count && KeepsToTheWordBefore(glyphs[i + 1].Character)))
                lastBreak = i + 1;
        }
        AddLine(start, glyphs.Count);
    }

    static bool MayBreakAfter(char character) => character is ' ' or '-' or >= '\u2E80';

    /// <summary>French sets a space before these, and a line never starts with one.</summary>
    static bool KeepsToTheWordBefore(char character) => character is '!' or '?' or ':' or ';' or '»';

    void AddLine(int start, int end)
    {
        while (end > start && glyphs[end - 1].Character == ' ')
            end--;

        // An empty line is as high as the type of its line break, and the last one as that of the break before it.
        lines.Add(end == start
            ? new Line(start, end, 0, glyphs.Count > 0 ? glyphs[Math.Min(start, glyphs.Count - 1)].Font.Size : fontSize)
            : new Line(start, end, Advance(start, end) - style.LetterSpacing, glyphs[start..end].Max(glyph => glyph.Font.Size)));
    }

    float Advance(int start, int end) => glyphs[start..end].Sum(glyph => glyph.Advance);

    readonly record struct Glyph(char Character, ushort Id, SKFont Font, float Advance, Color? Color);

    readonly record struct Line(int Start, int End, float Width, float FontSize);
}
