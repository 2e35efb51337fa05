namespace Zanth;

/// <summary>The navigator: one screen at a time, and a stack of dialogs above it of which the top one has the focus.</summary>
public sealed partial class GameViewMgr : Component
{
    public Node screenParent = null!;
    public Node dialogParent = null!;
    public Node particleParent = null!;

    readonly List<BaseView> dialogs = [];

    /// <summary>The navigator of the main scene. Outside that scene, asking for it makes one.</summary>
    public static GameViewMgr Instance => SceneInstance<GameViewMgr>.FindOr(Build);

    public BaseView? CurrentScreen { get; private set; }

    public string CurrentScreenName => CurrentScreen?.Node.Name ?? "";

    /// <summary>The screen before the current one; empty while the loading screen shows.</summary>
    public string PreViewScreenName { get; private set; } = "";

    /// <summary>From bottom to top.</summary>
    public IReadOnlyList<BaseView> Dialogs => dialogs;

    /// <summary>Replaces the screen and drops the open dialogs. When there is no such template, nothing changes.</summary>
    public void GotoScreenByName(string name, Bag? table = null, Action<Bag?>? callBack = null)
    {
        GameApp.ShowTimeStamp("gotoscreen start");
        if (TemplateMgr.Instance.loadScreenTemplate(name) is not { } template)
            return;
        DestroyScreen();
        DropDialogs();

        CurrentScreen = Place(template, screenParent, name);
        Enter(CurrentScreen, table, callBack);
        GameApp.ShowTimeStamp("gotoscreen end");
        MessageEventMgr.Send(GameEventType.Msg_ViewExchangeScreen, name);
    }

    /// <summary>Opens a dialog on top. When there is no such template, nothing changes and the result is null.</summary>
    public BaseView? PopupDialogByDef(string name, Bag? table = null, Action<Bag?>? callBack = null)
    {
        if (TemplateMgr.Instance.loadDialogTemplate(name) is not { } template)
            return null;
        TopViewLoseFocus();

        var dialog = Place(template, dialogParent, name);
        Enter(dialog, table, callBack);
        AudioUtils.PlaySound(Audios.tanchuang);
        dialog.Node.Get<IDialogAnim>()?.Enter();
        dialogs.Add(dialog);
        MessageEventMgr.Send(GameEventType.Msg_ViewPopDialog, name);
        return dialog;
    }

    /// <summary>A dialog calls this at the end of its exit.</summary>
    public void RemoveDialog(BaseView view)
    {
        dialogs.Remove(view);
        view.Node.Destroy();
        TopViewGetFocus();
        MessageEventMgr.Send(GameEventType.Msg_ViewRemoveDialog);
    }

    public BaseView? GetTopDialog() => dialogs.LastOrDefault();

    public bool IsDialogExist() => dialogParent.Children.Count > 0;

    public BaseView? CurrentActiveView() => GetTopDialog() ?? CurrentScreen;

    public bool IsPlayGroundTopView() =>
        CurrentActiveView()?.Node.Name.Contains(PlayGroundView, StringComparison.Ordinal) == true;

    /// <summary>Blocks the top view once, and returns it.</summary>
    public BaseView? TopViewLoseFocus()
    {
        var view = CurrentActiveView();
        view?.AddFocusBlock();
        return view;
    }

    /// <summary>Lifts one block from the top dialog, or else every block from the screen, and returns that view.</summary>
    public BaseView? TopViewGetFocus()
    {
        var view = CurrentActiveView();
        if (view == CurrentScreen)
            ClearCurrentScreenFocusBlock();
        else
            view?.RemoveFocusBlock();
        return view;
    }

    public void ClearCurrentScreenFocusBlock()
    {
        while (CurrentScreen is { IsFocused: false } screen)
            screen.RemoveFocusBlock();
    }

    static BaseView Place(Template template, Node layer, string? name = null)
    {
        var node = template.Instantiate();
        node.Name = name ?? node.Name;
        layer.Attach(node);
        MessageEventMgr.Send(GameEventType.Msg_SetBgScale);
        return node.Require<BaseView>();
    }

    static void Enter(BaseView view, Bag? table, Action<Bag?>? callBack)
    {
        view.TransmitData = new TransmitVO { hashTable = table, callBack = callBack };
        view.RunAnimationOnEnter();
    }

    void DestroyScreen()
    {
        if (CurrentScreen == null)
            return;
        PreViewScreenName = CurrentScreenName;
        CurrentScreen.Node.DestroyNow();
        CurrentScreen = null;
    }

    // Their openers went with the old screen, so nobody is left to answer to.
    void DropDialogs()
    {
        var dropped = dialogs.ToArray();
        dialogs.Clear();
        foreach (var dialog in dropped)
        {
            dialog.TransmitData?.callBack = null;
            RemoveDialog(dialog);
        }
    }
}
