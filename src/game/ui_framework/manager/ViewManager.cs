namespace Moxlen.UI;

/// <summary>
/// The root of the view framework. It makes views from named templates, keeps them in three layers and pools them.
/// While a screen or dialog comes or goes it is disabled, and with it every view below its node.
/// </summary>
public partial class ViewManager : UIViewBase
{
    public const string MESSAGE_TMPL_NAME = "Message";
    public const string LOADINGBAR_TMPL_NAME = "UILoadingBar";

    /// <summary>The effect tags of the "normal effect" operations.</summary>
    public const string EnterTag = "enter", ExitTag = "exit";

    public Node m_ViewRoot = null!;

    /// <summary>A node without a <see cref="ModalOverlay"/> becomes a <see cref="SolidColorModalOverlay"/>.</summary>
    public Func<Node> m_ModelOverlayTemplate = () => new Node("ModalOverlay");
    public Func<Node>? m_LoadingBarTemplate;
    public Func<Node>? m_MessageTemplate;

    readonly Dictionary<string, UIView> cacheViews = [];
    PopupSorter popupSorter = null!;
    Node cacheLayer = null!;
    Node screenLayer = null!;
    Node popupLayer = null!;
    int viewId;

    /// <summary>The manager whose node has "root" in its tag, or else the first in the scene.</summary>
    public static ViewManager? main
    {
        get
        {
            var slot = Runtime.Current.Single<MainSlot>();
            if (slot.Manager.IsAlive())
                return slot.Manager;
            var all = Runtime.Current.Stage.AllBelow<ViewManager>();
            var root = all.Find(manager => manager.Node.Tag.Contains("root", StringComparison.OrdinalIgnoreCase));
            return slot.Manager = root ?? all.FirstOrDefault();
        }
    }

    public List<ViewTemplate> viewTemplates { get; set; } = [];
    public Node viewRoot => m_ViewRoot;

    /// <summary>A flag for the host; the manager neither sets nor reads it.</summary>
    public bool Inited { get; set; }

    /// <summary>Builds the layers. The host calls it once, before anything else.</summary>
    public void Init()
    {
        cacheLayer = AddLayer("CacheLayer");
        screenLayer = AddLayer("ScreenLayer");
        popupLayer = AddLayer("PopupLayer");
        cacheLayer.Active = false;
        popupSorter = new PopupSorter(popupLayer);
    }

    public Node? GetLayer(LayerName name) => name switch
    {
        LayerName.Cache => cacheLayer,
        LayerName.Screen => screenLayer,
        LayerName.Popup => popupLayer,
        _ => null,
    };

    public bool IsTransiting() => IsScreenTransiting() || IsDialogClosing();

    /// <summary>
    /// Runs after every close. Views free what they own when they are destroyed, so here nothing is left to do.
    /// </summary>
    public virtual void UnloadUnusedAssets() { }

    static string GetViewTypeString(UIView view) => view switch
    {
        ScreenView => nameof(ViewType.Screen),
        DialogView => nameof(ViewType.Dialog),
        HudView => nameof(ViewType.Hud),
        MessageView => MESSAGE_TMPL_NAME,
        UILoadingBar => LOADINGBAR_TMPL_NAME,
        _ => nameof(ViewType.None),
    };

    static string CacheKey(string typeString, string tmplName) => $"{typeString}.{tmplName}";

    static void PlayEffect(UIView? view, string? tag, Action then)
    {
        if (!string.IsNullOrEmpty(tag) && view?.Node.Get<UIViewAnimation>() is { } animation)
            animation.Play(tag, then);
        else
            then();
    }

    Node AddLayer(string name) => m_ViewRoot.Attach(new Node(name).ToFull());

    ViewTemplate? GetViewTemplate(string tmplName) => tmplName switch
    {
        LOADINGBAR_TMPL_NAME => new(tmplName, m_LoadingBarTemplate),
        MESSAGE_TMPL_NAME => new(tmplName, m_MessageTemplate),
        _ => viewTemplates.Find(template => template.name == tmplName),
    };

    ViewTemplate? ViewTemplateOf(UIView view) => GetViewTemplate(view.templateName);

    T AddViewToLayer<T>(Node layer, string typeString, string tmplName, float initAlpha = 1) where T : UIView, new()
    {
        // A pooled view keeps its entry while it is on screen, so only a parked one is free.
        var view = cacheViews.GetValueOrDefault(CacheKey(typeString, tmplName)) is T pooled && pooled.Node.Parent == cacheLayer
            ? pooled
            : GenerateView<T>(tmplName);
        view.Node.Active = true;
        layer.Attach(view.Node);
        view.alpha = initAlpha;
        return view;
    }

    T GenerateView<T>(string tmplName) where T : UIView, new()
    {
        if (GetViewTemplate(tmplName)?.value is not { } build)
            throw new InvalidOperationException($"[{GetType().FullName}] no found template definition in ViewManager.");
        var view = build().GetOrAdd<T>();
        view.SetViewManager(this);
        view.SetTemplateName(tmplName);
        view.SetViewName($"{tmplName}_{++viewId}");
        view.Node.Name = view.viewName;
        return view;
    }

    /// <summary>
    /// Disables the manager for the entrance of a screen or dialog, and undoes that if the view cannot be made.
    /// </summary>
    T AddBlockingView<T>(Node layer, string typeString, string tmplName) where T : UIView, new()
    {
        SetDisable();
        try
        {
            return AddViewToLayer<T>(layer, typeString, tmplName, initAlpha: 0);
        }
        catch
        {
            TrySetEnable();
            throw;
        }
    }

    /// <summary>Loads the view, and starts the steps of its entrance at the end of the frame.</summary>
    void Load(UIView view, object? args, IEnumerator<Wait> entrance)
    {
        view.OnLoad(args);
        view.onLoadEndOfFrame += Start;

        void Start(UIViewBase loaded)
        {
            view.onLoadEndOfFrame -= Start;
            Run(entrance);
        }
    }

    void CloseView(UIView view) => CloseView(view, ViewTemplateOf(view)?.cache == true);

    void CloseView(UIView view, bool cache)
    {
        view.OnUnload();
        // A view that is closed as it opens may still be entering, which would shift its next showing.
        view.Node.KillTweens();
        view.canvasGroup.KillTweens();
        popupSorter.UnregisterChild(view.Node);
        view.Node.Active = false;
        cacheLayer.Attach(view.Node);
        if (cache)
            CacheView(view, GetViewTypeString(view), view.templateName);
        else
            view.Node.Destroy();
        UnloadUnusedAssets();
    }

    /// <summary>The first view parked under a key stays its pooled one; a later one is parked and never taken.</summary>
    void CacheView(UIView view, string typeString, string tmplName) => cacheViews.TryAdd(CacheKey(typeString, tmplName), view);

    void TrySetEnable()
    {
        if (!IsTransiting())
            SetEnable();
    }

    sealed class MainSlot
    {
        public ViewManager? Manager;
    }
}
