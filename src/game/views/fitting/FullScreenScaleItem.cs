namespace Zanth;

/// <summary>Stretches a layer of the design's size over a screen of another shape.</summary>
public sealed class FullScreenScaleItem : Component
{
    public Node? contentLayer;

    protected override void OnFirstShown() =>
        contentLayer?.Scale = new(GameApp.Instance.ExtraScaleInWidth(), GameApp.Instance.ExtraScaleInHeight());
}
