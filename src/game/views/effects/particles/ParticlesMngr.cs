namespace Zanth;

/// <summary>
/// The effects above the views: pooled particles, flights and the toast.
/// A pool holds carriers, empty nodes that keep one instance of their effect for life.
/// </summary>
public sealed partial class ParticlesMngr : Component
{
    public const string PRELOD_PARTICLE_PATH = GameConst.ResourcePath_Templates + "PreLoadParticles/";
    public const string DYNAMIC_PARTICLE_PATH = GameConst.ResourcePath_Templates + "DynamicLoadParticles/";

    public Node particleLayer = null!;

    readonly Dictionary<ParticleType, Stack<Node>> particlePools =
        Enum.GetValues<ParticleType>().ToDictionary(type => type, _ => new Stack<Node>());

    List<Template> allParticles = [];
    Dictionary<ParticleType, Template>? indexedParticles;

    /// <summary>The manager of the main scene. Outside that scene, asking for it makes one.</summary>
    public static ParticlesMngr instance => SceneInstance<ParticlesMngr>.FindOr(Build);

    /// <summary>The carriers that wait for their next use.</summary>
    public IEnumerable<Node> Pooled => particlePools.Values.SelectMany(pool => pool);

    /// <summary>Plays a pooled effect at a world position, and takes it back after the delay.</summary>
    public Node PlayParticleAt(Vector2 wordPosition, ParticleType type, float delayHideTime, Node? layer = null)
    {
        var carrier = TakeCarrier(type, layer);
        carrier.WorldPosition = wordPosition;
        carrier.Active = true;
        if (delayHideTime > 0)
            After(delayHideTime, () => ReleaseNode(type, carrier));
        else
            Debugger.LogDError("延迟时间不大于0，对象无法复用，请调用者在合适的时机销毁返回的对象");
        return carrier;
    }

    /// <summary>Puts an effect under a parent. The caller releases a pooled one and destroys any other.</summary>
    public Node? PlayParticleAt(ParticleType type, Node parent, bool addInPool)
    {
        if ((addInPool ? TakeCarrier(type) : TemplateOf(type)?.Instantiate()) is not { } effect)
            return null;
        parent.Attach(effect.Named(type.ToString()));
        effect.LocalPosition = default;
        effect.Active = true;
        return effect;
    }

    /// <summary>Returns a carrier to its pool, unless it went with the view that it was under.</summary>
    public void ReleaseNode(ParticleType type, Node? target)
    {
        if (!target.IsAlive() || !this.IsAlive() || particlePools[type].Contains(target))
            return;
        OnReleaseParticel(target);
        particlePools[type].Push(target);
    }

    /// <summary>
    /// Destroys the resting carriers of a type but the one that would be taken next, for a pool that a burst filled
    /// and that may rest long before the next.
    /// </summary>
    public void KeepOneResting(ParticleType type)
    {
        var pool = particlePools[type];
        if (pool.Count <= 1)
            return;
        var next = pool.Pop();
        while (pool.TryPop(out var spare))
            spare.Destroy();
        pool.Push(next);
    }

    /// <summary>The effect of a carrier, made on first use.</summary>
    public Node? AddParticleChild(Node parent, ParticleType type) =>
        parent.Children.FirstOrDefault() ?? TemplateOf(type)?.Instantiate(parent).Named(type.ToString());

    // The preloaded effects are indexed on first use; the others are looked up each time.
    Template? TemplateOf(ParticleType type) =>
        (indexedParticles ??= IndexParticles(LoadPreLoadEffects())).GetValueOrDefault(type)
        ?? Templates.Current.Find(DYNAMIC_PARTICLE_PATH + type);

    List<Template> LoadPreLoadEffects() =>
        allParticles = [.. Templates.Current.All.Where(template => template.Name.StartsWith(PRELOD_PARTICLE_PATH))];

    static Dictionary<ParticleType, Template> IndexParticles(List<Template> templates) =>
        templates.Where(template => Enum.IsDefined(typeof(ParticleType), template.ShortName))
            .ToDictionary(template => Enum.Parse<ParticleType>(template.ShortName), template => template);

    /// <summary>
    /// A carrier with its effect, switched off and upright at the front of the layer, by default the particle layer.
    /// </summary>
    Node TakeCarrier(ParticleType type, Node? layer = null)
    {
        if (!particlePools[type].TryPop(out var carrier) || carrier.IsDestroyed)
            carrier = Box(type.ToString());
        OnGetParticel(carrier);
        AddParticleChild(carrier, type);
        return (layer ?? particleLayer).Attach(carrier.Scaled(1).Turned(0));
    }

    static void OnGetParticel(Node carrier) => carrier.Active = false;

    void OnReleaseParticel(Node carrier)
    {
        carrier.Active = false;
        carrier.SetParent(particleLayer, keepWorldPose: true);
        carrier.Children.FirstOrDefault()?.LocalPosition = default;
    }

    /// <summary>
    /// Where an effect that leaves that node is drawn: with the screen when the node is the screen's, so that any dialog
    /// stands above it; otherwise above every view.
    /// </summary>
    Node LayerFor(Node? start) =>
        start.IsAlive() && GameViewMgr.Instance.CurrentScreen is { Node: var screen } && start.IsWithin(screen) ? screen
            : particleLayer;
}
