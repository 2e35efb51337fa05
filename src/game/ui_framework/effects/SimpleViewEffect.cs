namespace Moxlen.UI;

/// <summary>A view's effects as a list of clips.</summary>
public class SimpleViewEffect : UIViewAnimation
{
    const float DialogTravel = 30;

    public List<EffectClip> effectClips { get; set; } = [];

    /// <summary>In from the right and out to the left.</summary>
    public static void SetScreenDefault(SimpleViewEffect? effect) => effect?.SetClips(EffectType.FromRight, EffectType.ToLeft, 0);

    /// <summary>A short drop with a fade, both in and out.</summary>
    public static void SetDialogDefault(SimpleViewEffect? effect) =>
        effect?.SetClips(EffectType.FromTopFadeIn, EffectType.ToBottomFadeOut, DialogTravel);

    public EffectClip? GetEffectClip(string tag) => effectClips.Find(clip => clip.tag == tag);

    public override void Play(string clipTag, Action? callback)
    {
        if (GetEffectClip(clipTag) is { } clip)
            EffectHelper.Play(clip, callback);
        else
            base.Play(clipTag, callback);
    }

    void SetClips(EffectType enter, EffectType exit, float distance)
    {
        effectClips = [Clip(ViewManager.EnterTag, enter), Clip(ViewManager.ExitTag, exit)];

        EffectClip Clip(string tag, EffectType type) =>
            new() { tag = tag, target = Node, type = type, ease = EffectEase.OutSine, moveDistance = distance };
    }
}
