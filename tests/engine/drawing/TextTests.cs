/*
 * Checks how Text breaks, measures, shrinks and draws words. Box makes a node with a text in the
 * body font, a test changes its properties or its node's width, and the measures are read straight
 * after, with no frame stepped between. Where a width is expected exactly, it comes from a text
 * measured alike, so no glyph widths are written down.
 */
using SkiaSharp;

namespace Zanth.Tests;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// One line at the size of 40 that Box sets, 1.25 times the size; other sizes scale with it.
    /// </summary>
    const float LineHeight = 50;

    /// <summary>
    /// The no-break space holds its two halves together on the middle one of three lines, and
    /// spaces at the end neither wrap nor overflow.
    /// </summary>
    [Theory]
    [InlineData("mmm mmm", 1)]
    [InlineData("mmm mmm mmm", 2)]
    [InlineData("mmm-mmm-mmm", 2)]
    [InlineData("mmmmm mm\u00A0mm mmmmm", 3)]
    [InlineData("mmm\n\nmmm", 3)]
    [InlineData("mmm mmm            ", 1)]
    public void Lines_break_at_spaces_hyphens_and_line_ends(string words, int lines)
    {
        var text = Box(words, 270, 500).Set(text => text.Wrap = true);
        Assert.Equal((lines * LineHeight, false), (text.ShownSize.Y, text.Overflows));
    }

    [Theory]
    [InlineData("mmm mmm !")]
    [InlineData("mmm mmm ?")]
    [InlineData("mmm mmm :")]
    public void A_line_never_starts_with_the_mark_that_ends_a_french_sentence(string words)
    {
        // One unit wider than the words without their mark, so the mark does not fit. The last
        // word must go down with it, which makes "mmm !" the widest line.
        float allButTheMark = Box(words[..^2], 900, 100).ShownSize.X;
        var text = Box(words, allButTheMark + 1, 500).Set(text => text.Wrap = true);
        Assert.Equal(Box(words[4..], 900, 100).ShownSize.X, text.ShownSize.X);
    }

    [Fact]
    public void An_empty_line_takes_the_size_of_its_line_break()
    {
        // The lines are 50, 25 x 1.25 = 31.25 and 50 high, 131.25 in all, or 2.625 lines.
        var text = Box("H\n<size=25>\n</size>H", 900, 400);
        text.Rich = true;
        Assert.Equal(2.625f * LineHeight, text.PreferredHeight);
    }

    [Fact]
    public void A_word_too_long_for_the_box_is_cut_and_counts_as_an_overflow()
    {
        var text = Box("i WWWWWWWWW", 0, 900).Set(text => text.Wrap = true);
        for (int width = 60; width < 300; width += 7)
        {
            text.Node.Width = width;
            Assert.True(text.Overflows && text.ShownSize.X <= width + 0.5f, $"At {width} it is {text.ShownSize.X} wide.");
        }
    }

    [Fact]
    public void Text_shrinks_to_its_box_as_far_as_it_may_and_grows_back()
    {
        var text = Box("Einstellungen", 200, 60).Set(text => text.MinSize = 20);
        Assert.InRange(text.ShownSize.X, 180, 200.5);
        text.Node.Width = 50;
        // The least size, 20, is half of 40, so the line is half as high and still too wide.
        Assert.Equal((true, LineHeight / 2), (text.Overflows, text.ShownSize.Y));
        text.Node.Width = 900;
        Assert.Equal(text.PreferredWidth, text.ShownSize.X);
    }

    [Fact]
    public void Text_is_drawn_where_it_is_aligned_and_as_wide_as_it_measures()
    {
        var text = Box("HHHHHH", 800, 400).Set(text => text.Align = Anchor.TopRight);
        // The box spans 400 to the right and 200 up from the middle. A shot has one pixel to four
        // units, hence the slack.
        var ink = new Shot().Ink();
        Assert.InRange(ink.Max.X, 388, 400);
        Assert.InRange(ink.Centre.Y, 200 - LineHeight / 2 - 4, 200 - LineHeight / 2 + 4);
        Assert.InRange(ink.Width, text.PreferredWidth - 16, text.PreferredWidth);
    }

    [Fact]
    public void Tags_nest_and_count_only_in_rich_text()
    {
        var text = Box("<size=200><color=red>H</color>H</size></color>", 900, 400);
        Assert.Equal(LineHeight, text.ShownSize.Y);
        text.Rich = true;
        Assert.Equal(5 * LineHeight, text.ShownSize.Y);
        Assert.Superset(new HashSet<SKColor> { SKColors.Red, SKColors.White }, new Shot().Pixels.ToHashSet());

        // A tag whose value cannot be read stays in the text as plain letters, even when rich.
        text.Value = "1 < 2 <size=big>";
        Assert.Equal(Box(text.Value, 900, 400).PreferredWidth, text.PreferredWidth);
    }

    [Fact]
    public void A_letter_that_the_font_lacks_comes_from_another()
    {
        var text = Box("Ж", 400, 400).Set(text => text.Font = Ui.TitleFont);
        Assert.Equal(Box("Ж", 400, 400).PreferredWidth, text.PreferredWidth);
        // A letter that the title font has must differ in width, or the equal widths above would
        // prove nothing.
        text.Value = "W";
        Assert.NotEqual(Box("W", 400, 400).PreferredWidth, text.PreferredWidth);
    }

    static Text Box(string words, float width, float height) =>
        Node.Spawn("text").Sized(width, height).Add(new Text { Value = words, Font = Ui.BodyFont, Size = 40 });
}
