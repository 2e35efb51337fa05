using SkiaSharp;

namespace Moxlen.Engine;

/// <summary>A rectangle whose colours run evenly from top to bottom, or from left to right.</summary>
public class Gradient : Graphic
{
    [NotCloned] SKShader? shader;
    [NotCloned] SKPaint? tinting;
    [NotCloned] SKRect shaderRect;

    /// <summary>Assign a new array to change them. <see cref="Graphic.Color"/> tints them all.</summary>
    public Color[] Stops { get; set => Restyle(ref field, value); } = [Color.White, Color.White];

    public bool Horizontal { get; set => Restyle(ref field, value); }

    /// <summary>When set, the colours tint this picture, which is stretched over the rectangle.</summary>
    public Sprite? Sprite { get; set => SetLook(ref field, value); }

    protected internal override void Draw(Painter painter)
    {
        var (canvas, rect) = (painter.Canvas, painter.Rect);
        if (Sprite == null)
        {
            var paint = painter.Tint(Color);
            paint.Shader = ShaderFor(rect);
            canvas.DrawRect(rect, paint);
            paint.Shader = null;
            return;
        }

        canvas.SaveLayer(rect, null);
        painter.Sprite(Sprite, rect, Color);
        tinting ??= new SKPaint { BlendMode = SKBlendMode.Modulate };
        tinting.Shader = ShaderFor(rect);
        canvas.DrawPaint(tinting);
        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
        shader?.Dispose();
        tinting?.Dispose();
    }

    SKShader ShaderFor(SKRect rect)
    {
        if (shader == null || shaderRect != rect)
        {
            shader?.Dispose();
            SKPoint end = Horizontal ? new(rect.Right, rect.Top) : new(rect.Left, rect.Bottom);
            shader = SKShader.CreateLinearGradient(
                rect.Location, end, [.. Stops.Select(stop => (SKColor)stop)], SKShaderTileMode.Clamp);
            shaderRect = rect;
        }
        return shader;
    }

    void Restyle<T>(ref T field, T value)
    {
        SetLook(ref field, value);
        shaderRect = default;
    }
}
