using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>Text in the node's rectangle. It is shaped when it changes, not when it is drawn.</summary>
public class Text : Graphic, IArranger
{
    const float ShadowDrop = 3;
    const float ShrinkStep = 2;

    [NotCloned] Paragraph? paragraph;
    [NotCloned] List<(SKTextBlob Blob, Color? Color)>? blobs;
    [NotCloned] Vector2 shapedFor;

    public string Value { get; set => Restyle(ref field, value); } = "";

    /// <summary>The name of a file under "Fonts/".</summary>
    public string Font { get; set => Restyle(ref field, value); } = "";

    public float Size { get; set => Restyle(ref field, value); } = 40;

    /// <summary>If set, the text shrinks as far as this size to fit its box.</summary>
    public float? MinSize { get; set => Restyle(ref field, value); }

    public bool Wrap { get; set => Restyle(ref field, value); }

    /// <summary>Whether size and colour tags are obeyed.</summary>
    public bool Rich { get; set => Restyle(ref field, value); }

    /// <summary>Where the text stands in its box; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Restyle(ref field, value); } = Anchor.Centre;

    public float LineSpacing { get; set => Restyle(ref field, value); } = 1;

    public float LetterSpacing { get; set => Restyle(ref field, value); }

    public Color Shadow { get; set => SetLook(ref field, value); }

    /// <summary>The node is kept as wide as the text.</summary>
    public bool FitsWidth { get; set => Restyle(ref field, value); }

    /// <summary>The node is kept as high as the text.</summary>
    public bool FitsHeight { get; set => Restyle(ref field, value); }

    /// <summary>The width at full size, without wrapping.</summary>
    public float PreferredWidth => new Paragraph(this, Size, float.MaxValue).Size.X;

    /// <summary>The height at full size, wrapped to the box.</summary>
    public float PreferredHeight => new Paragraph(this, Size, WidthLimit).Size.Y;

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 ShownSize => Shaped().Size;

    /// <summary>The lines of the text as it is shown.</summary>
    public int LineCount => Shaped().LineCount;

    public bool Overflows => Value.Length > 0 && !Shaped().Fits(Box);

    Vector2 Box => new(FitsWidth ? float.MaxValue : Node.Width, FitsHeight ? float.MaxValue : Node.Height);

    float WidthLimit => Wrap ? Box.X : float.MaxValue;

    /// <summary>The middle of a caret before that character, in the node's space.</summary>
    public Vector2 CaretAt(int index) => TopLeft() + Shaped().CaretAt(index) * new Vector2(1, -1);

    void IArranger.Arrange()
    {
        if (FitsWidth)
            Node.Width = MathF.Ceiling(ShownSize.X);
        if (FitsHeight)
            Node.Height = MathF.Ceiling(ShownSize.Y);
    }

    protected internal override void Draw(Painter painter)
    {
        var corner = TopLeft();
        foreach (var (blob, tagged) in blobs ??= Shaped().MakeBlobs())
        {
            if (Shadow.A > 0)
                painter.Canvas.DrawText(blob, corner.X, ShadowDrop - corner.Y, painter.Shadow(Shadow.Faded(Alpha)));
            painter.Canvas.DrawText(blob, corner.X, -corner.Y, painter.Fill(tagged?.Faded(Alpha) ?? Color));
        }
    }

    protected internal override Rect Reach
    {
        get
        {
            var reach = Node.Rect;
            if (Value.Length == 0)
                return reach;
            var corner = TopLeft();
            foreach (var (blob, _) in blobs ??= Shaped().MakeBlobs())
            {
                var bounds = blob.Bounds;
                var glyphs = Rect.Between(
                    new(corner.X + bounds.Left, corner.Y - bounds.Bottom), new(corner.X + bounds.Right, corner.Y - bounds.Top));
                if (Shadow.A > 0)
                    glyphs =
                        glyphs.Joined(glyphs with { Min = glyphs.Min - new Vector2(0, ShadowDrop) }).Grown(Painter.ShadowSpread);
                reach = reach.Joined(glyphs);
            }
            return reach;
        }
    }

    protected override void OnSwitchedOn() => Refit();

    protected internal override void OnResized() => Refit();

    protected override void OnDestroyed() => Forget();

    Vector2 TopLeft()
    {
        var size = ShownSize;
        return Node.Rect.Min + (Node.Size - size) * Align + size with { X = 0 };
    }

    Paragraph Shaped()
    {
        if (paragraph != null && (shapedFor == Box || !Wrap && MinSize == null))
            return paragraph;
        Forget();
        shapedFor = Box;

        float size = Size;
        paragraph = new Paragraph(this, size, WidthLimit);
        while (size > MinSize && !paragraph.Fits(Box))
            paragraph = new Paragraph(this, size = Math.Max(size - ShrinkStep, MinSize.Value), WidthLimit);
        return paragraph;
    }

    void Restyle<T>(ref T field, T value)
    {
        if (!SetLook(ref field, value))
            return;
        Forget();
        Refit();
    }

    void Refit()
    {
        if (IsLive && (FitsWidth || FitsHeight))
            Node.Runtime.Layouts.Add(this);
    }

    void Forget()
    {
        blobs?.ForEach(run => run.Blob.Dispose());
        (paragraph, blobs) = (null, null);
    }
}
