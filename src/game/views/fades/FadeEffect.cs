/*
 * Runs alpha fades as coroutines that write one value per frame and yield until the next. Sprite,
 * graphic and group fades all end in Fade, which checks the target, waits for Blend to step
 * through the values and then writes the exact end value. Blinking calls Blend directly and checks
 * the sprite again before each blink. Nothing happens until the returned sequence is run.
 */
namespace Zanth;

/// <summary>Fades that a view runs as its own timed sequences. Without a target, each ends at once.</summary>
public static class FadeEffect
{
    /// <summary>The number of blinks that never runs out.</summary>
    public const int Endless = -1;

    public static void fadeSpriteImmediately(Image sprite, bool isFadeIn) =>
        sprite.Color = Color.White.WithAlpha(isFadeIn ? 1 : 0);

    public static IEnumerator<Wait> fadeSprite(Image? sprite, bool isFadeIn, float duration) =>
        fadeGraphicUIObject(sprite, isFadeIn, duration);

    public static IEnumerator<Wait> fadeGraphicUIObject(Graphic? img, bool isFadeIn, float duration) =>
        Fade(img, isFadeIn ? 0 : 1, isFadeIn ? 1 : 0, duration, alpha => img!.Alpha = alpha);

    public static IEnumerator<Wait> fadeCanvasGroup(
        Group? cg, bool isFadeIn, float duration, float final = 1, bool disableAfterFadeOut = false, Action? callBack = null) =>
        fadeCanvasGroupWithDelay(cg, isFadeIn, delay: 0, duration, final, disableAfterFadeOut, callBack);

    public static IEnumerator<Wait> fadeCanvasGroupWithDelay(
        Group? cg, bool isFadeIn, float delay, float duration,
        float final = 1, bool disableAfterFadeOut = false, Action? callBack = null)
    {
        // A missing or dead group ends the sequence here, before the delay, so callBack does not
        // run.
        if (!cg.IsAlive())
            yield break;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // A fade-out starts from final, whatever alpha the group has: with final 0.6 it jumps to
        // 0.6, then sinks to 0.
        yield return Wait.For(fadeCanvasGroupWithStartEnd(cg, isFadeIn ? 0 : final, isFadeIn ? final : 0, duration));
        if (disableAfterFadeOut)
            cg.Node.Active = false;
        callBack?.Invoke();
    }

    public static IEnumerator<Wait> fadeCanvasGroupWithStartEnd(Group? cg, float startAlpha, float endAlpha, float duration) =>
        Fade(cg, startAlpha, endAlpha, duration, alpha => cg!.Alpha = alpha);

    public static ValueTween ColorTo(Graphic p_graphic, Color p_targetColor, float p_fTime) =>
        p_graphic.TweenColor(p_targetColor, p_fTime);

    /// <summary>Fades out and in again, each in <paramref name="duration"/>, that many times.</summary>
    public static IEnumerator<Wait> blinkSprite(Image? sprite, int times, float duration)
    {
        // Without a duration a blink takes no frame, and an endless one would never yield.
        for (int done = 0; sprite.IsAlive() && duration > 0 && (times == Endless || done < times); done++)
        {
            yield return Wait.For(Blend(1, 0, duration, alpha => sprite.Alpha = alpha));
            // Its first write is exactly 0, the end that the blend before it stops short of.
            yield return Wait.For(Blend(0, 1, duration, alpha => sprite.Alpha = alpha));
        }
    }

    static IEnumerator<Wait> Fade(Component? target, float from, float to, float duration, Action<float> write)
    {
        if (!target.IsAlive())
            yield break;
        yield return Wait.For(Blend(from, to, duration, write));
        // Blend stops before it reaches the end: at 0.25 s a frame over 1 s, its shares are 0,
        // 0.25, 0.5 and 0.75. With a duration of 0 it writes nothing, and this line alone sets the
        // value.
        write(to);
    }

    static IEnumerator<Wait> Blend(float from, float to, float duration, Action<float> write)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            write(float.Lerp(from, to, elapsed / duration));
            yield return Wait.Frame;
        }
    }
}
