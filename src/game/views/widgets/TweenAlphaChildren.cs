namespace Zanth;

/// <summary>Fades the pictures and texts below its node. A branch with a fade of its own keeps its pictures to itself.</summary>
public sealed class TweenAlphaChildren : Tweener<float>
{
    const float NoTargets = -1;

    public TweenAlphaChildren() => from = to = 1;

    public override float Value
    {
        get => Targets.FirstOrDefault()?.Alpha ?? NoTargets;
        set => Targets.ForEach(target => target.Alpha = value);
    }

    [field: NotCloned]
    List<Graphic> Targets => field ??= [.. PicturesBelow(Node), .. Node.AllBelow<Text>()];

    public static TweenAlphaChildren Begin(Node node, float duration, float alpha) =>
        Begin<TweenAlphaChildren>(node, duration, alpha);

    public void SetToBegin() => Value = 0;

    protected override float Blend(float share) => float.Lerp(from, to, share);

    static IEnumerable<Image> PicturesBelow(Node node) => node.Children
        .Where(child => child.Get<TweenAlphaChildren>() == null)
        .SelectMany(child => child.Components.OfType<Image>().Where(image => image.Sprite != null).Concat(PicturesBelow(child)));
}
