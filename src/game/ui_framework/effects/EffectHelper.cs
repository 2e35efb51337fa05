namespace Moxlen.UI;

/// <summary>Turns a clip into tweens: a move or a zoom, a fade, or both.</summary>
public static class EffectHelper
{
    /// <summary>Calls back when the clip ends; at once if it has nothing to do, no target or no canvas.</summary>
    public static void Play(EffectClip clip, Action? callback)
    {
        if (clip.type == EffectType.None || !clip.target.IsAlive() || GetRootCanvas(clip.target) is not { } canvas)
        {
            callback?.Invoke();
            return;
        }
        string name = clip.type.ToString();
        Curve curve = GetTweenEase(clip.ease) is { } ease ? ease : clip.customCurve;
        var motion = (Move(clip.target, name, clip, canvas.Size) ?? Zoom(clip.target, name, clip))?.Ease(curve);
        var fade = FadeTarget(clip.target, name, clip.fadeValue, clip.duration)?.Ease(curve);
        (fade ?? motion)?.Then(callback);
    }

    /// <summary>There is one canvas, the stage. A node outside the tree has none.</summary>
    public static Node? GetRootCanvas(Node node) => node.IsWithin(node.Runtime.Stage) ? node.Runtime.Stage : null;

    /// <summary>Null stands for the clip's own curve.</summary>
    public static Ease? GetTweenEase(EffectEase ease) => ease switch
    {
        EffectEase.CustomCurve => null,
        _ => Enum.IsDefined(ease) ? Enum.Parse<Ease>(ease.ToString()) : Ease.Linear,
    };

    /// <summary>The fade that an effect of this name has, if any. A fade in starts at <paramref name="endValue"/>.</summary>
    public static ValueTween? FadeTarget(Node target, string typeName, float endValue, float duration)
    {
        if (Says(typeName, "FadeIn"))
            return target.GetAddCanvasGroup().TweenAlpha(endValue, duration).From();
        return Says(typeName, "FadeOut") ? target.GetAddCanvasGroup().TweenAlpha(endValue, duration) : null;
    }

    static ValueTween? Move(Node target, string name, EffectClip clip, Vector2 canvasSize)
    {
        bool isSideways = Says(name, "Right") || Says(name, "Left");
        if (!isSideways && !Says(name, "Top") && !Says(name, "Bottom"))
            return null;
        var distance = clip.moveDistance == 0 ? canvasSize : new Vector2(Math.Abs(clip.moveDistance));
        var away = target.LocalPosition + (Says(name, "Left") || Says(name, "Bottom") ? -distance : distance);
        var tween = isSideways ? target.TweenLocalX(away.X, clip.duration) : target.TweenLocalY(away.Y, clip.duration);
        return Says(name, "From") ? tween.From() : tween;
    }

    static ValueTween? Zoom(Node target, string name, EffectClip clip)
    {
        if (Says(name, "ZoomIn"))
            return target.TweenScale(clip.zoomScale, clip.duration).From();
        return Says(name, "ZoomOut") ? target.TweenScale(clip.zoomScale, clip.duration) : null;
    }

    static bool Says(string name, string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
}
