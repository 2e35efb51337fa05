namespace Zanth;

/// <summary>A reward leaps out of its box, then settles in its place and shows its amount.</summary>
public sealed class BoxRewardItemsAnimBase : Component
{
    const float CountFadeSeconds = 0.5f;

    public BoxRewardItemsBase? target;
    public float startScale = 0.3f;
    public float endScale = 1.25f;
    public float finalScale = 1;
    public (float Leap, float Settle) phaseDuration = (0.4f, 0.3f);

    /// <summary>The wait before each phase.</summary>
    public (float Leap, float Settle) pauseDuration;

    /// <summary>The three points are world positions. The callback is told the next index.</summary>
    public void Play(int index, Vector2 start, Vector2 end, Vector2 final, Action<int>? callback)
    {
        if (target == null)
        {
            Log.Error("target is null");
            return;
        }
        var (item, icon, count) = (target.Node, target.icon.Node, target.count.Node);
        item.WorldPosition = start;
        icon.Scaled(startScale);
        count.Active = false;
        item.Active = true;
        GameUtils.GraduallyShowOrHide(icon, phaseDuration.Leap, 0, 1);
        item.TweenSequence()
            .Rest(pauseDuration.Leap)
            .Add(item.TweenWorldPosition(end, phaseDuration.Leap))
            .With(icon.TweenScale(endScale, phaseDuration.Leap))
            .Rest(pauseDuration.Settle)
            .Add(item.TweenWorldPosition(final, phaseDuration.Settle).Ease(Ease.InOutQuad))
            .With(icon.TweenScale(finalScale, phaseDuration.Settle))
            .Then(() =>
            {
                GameUtils.GraduallyShowOrHide(count, CountFadeSeconds, 0, 1);
                callback?.Invoke(index + 1);
            });
    }
}
