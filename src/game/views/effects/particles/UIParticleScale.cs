namespace Zanth;

/// <summary>Shrinks the emitters below it on a screen that is narrower than the design.</summary>
public sealed class UIParticleScale : Component
{
    [NotCloned] List<(Node Node, Vector2 BeginScale)> scaleDatas = [];

    protected override void OnCreated() =>
        scaleDatas = [.. Node.AllBelow<Emitter>(includeInactive: true).Select(emitter => (emitter.Node, emitter.Node.Scale))];

    protected override void OnFirstShown()
    {
        float narrowing = Math.Min(GameApp.Instance.ScreenAspect / GameApp.DesignAspect, 1);
        foreach (var (node, beginScale) in scaleDatas.Where(data => data.Node.IsAlive()))
            node.Scale = beginScale * narrowing;
    }
}
