using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>How a picture meets a rectangle of other proportions.</summary>
public enum ImageFit { Stretch, Inside, Cover }

/// <summary>The way in which <see cref="Image.FillAmount"/> uncovers a picture.</summary>
public enum ImageFill { FromLeft, FromBottom, Clockwise }

/// <summary>A picture tinted by its colour. Without a sprite it is a plain rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => SetLook(ref field, value); }

    public ImageFit Fit { get; set => SetLook(ref field, value); }

    public float CornerRadius { get; set => SetLook(ref field, value); }

    /// <summary>Above 0, a margin of the sprite this wide keeps its size and only the middle stretches.</summary>
    public float Slice { get; set => SetLook(ref field, value); }

    public ImageFill Fill { get; set => SetLook(ref field, value); }

    public float FillAmount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Above 0, the pointer falls through the pixels that are less opaque than this.</summary>
    public float HitOpacity { get; set; }

    /// <summary>Gives the node the sprite's natural size.</summary>
    public void SizeToSprite() => Node.Size = Sprite?.Size ?? Node.Size;

    /// <summary>Only a plain rectangle: the pixels of a picture may let through what lies under them.</summary>
    protected internal override Rect Solid =>
        Sprite != null || FillAmount < 1 || Color.A < 1 ? default : WithinCorners(Node.Rect, CornerRadius);

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount == 0)
            return;
        bool isClipped = FillAmount < 1 || Sprite != null && (CornerRadius > 0 || Fit == ImageFit.Cover);
        if (isClipped)
        {
            painter.Canvas.Save();
            Clip(painter);
        }

        if (Sprite == null)
            painter.RoundRect(painter.Rect, CornerRadius, Color);
        else if (Slice > 0)
            painter.SlicedSprite(Sprite, painter.Rect, Slice, Color);
        else
            painter.Sprite(Sprite, Painter.Flipped(PictureRect(Sprite)), Color);

        if (isClipped)
            painter.Canvas.Restore();
    }

    protected internal override bool Contains(Vector2 point)
    {
        if (HitOpacity <= 0 || Sprite == null)
            return base.Contains(point);
        var picture = PictureRect(Sprite);
        return picture.Contains(point) && Sprite.OpacityAt((point - picture.Min) / picture.Size) >= HitOpacity;
    }

    Rect PictureRect(Sprite sprite)
    {
        var ratio = Node.Size / sprite.Size;
        return Fit switch
        {
            ImageFit.Inside => Rect.Around(Node.Rect.Centre, sprite.Size * Math.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => Rect.Around(Node.Rect.Centre, sprite.Size * Math.Max(ratio.X, ratio.Y)),
            _ => Node.Rect,
        };
    }

    void Clip(Painter painter)
    {
        var rect = painter.Rect;
        if (Sprite != null)
            painter.Clip(rect, CornerRadius);
        if (FillAmount == 1)
            return;

        if (Fill == ImageFill.FromLeft)
        {
            painter.Clip(rect with { Right = rect.Left + rect.Width * FillAmount });
        }
        else if (Fill == ImageFill.FromBottom)
        {
            painter.Clip(rect with { Top = rect.Bottom - rect.Height * FillAmount });
        }
        else
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(rect.MidX, rect.MidY);
            wedge.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var path = wedge.Detach();
            painter.Canvas.ClipPath(path, antialias: true);
        }
    }
}
