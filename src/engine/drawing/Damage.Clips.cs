using SkiaSharp;

namespace Moxlen.Engine;

public sealed partial class Damage
{
    readonly List<ClipShown> clips = [];

    /// <summary>The last frame's clips, whose keys a clip that looks as one of them takes again.</summary>
    readonly List<ClipShown> lastClips = [];

    long lastKey;

    /// <summary>
    /// The box and key of every clip, after the viewport's own at the front. Two clips share a key only where all that
    /// decides how they cut is the same, their outer clip's key included: a mere hash of it could meet another's.
    /// </summary>
    void FindClips(DisplayList list, Matrix3x2 canvasToPixels)
    {
        clips.Clear();
        clips.Add(new ClipShown(viewport, 0, default));
        foreach (var (mask, toCanvas, outer) in list.Clips)
        {
            var around = clips[outer + 1];
            var box =
                mask.Inverted ? around.Box : SKRectI.Intersect(ToPixels(mask.Node.Rect, toCanvas * canvasToPixels), around.Box);
            var look = new ClipLook(mask.Node.Rect, mask.CornerRadius, mask.Inverted, toCanvas, around.Key);
            clips.Add(new ClipShown(box, KeyOf(look, clips.Count), look));
        }
    }

    /// <summary>The key of the last frame's clip that looks the same, sought first where it stood then; or a new one.</summary>
    long KeyOf(in ClipLook look, int index)
    {
        if (index < lastClips.Count && lastClips[index].Look == look)
            return lastClips[index].Key;
        // The viewport's own, at the front, is no mask's.
        for (int i = 1; i < lastClips.Count; i++)
        {
            if (lastClips[i].Look == look)
                return lastClips[i].Key;
        }
        return ++lastKey;
    }

    void RememberClips()
    {
        lastClips.Clear();
        lastClips.AddRange(clips);
    }

    /// <summary>Where a clip cuts, the key that tells it from others, and all that decides how it cuts.</summary>
    readonly record struct ClipShown(SKRectI Box, long Key, ClipLook Look);

    /// <summary>
    /// How a mask cuts: its rectangle, corners and sense, where it stands on the canvas, and the clip around it. The
    /// canvas's scale to the window is the same for every clip of a viewport.
    /// </summary>
    readonly record struct ClipLook(Rect Rect, float CornerRadius, bool Inverted, Matrix3x2 ToCanvas, long Outer);
}
