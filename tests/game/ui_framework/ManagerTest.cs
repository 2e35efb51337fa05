/*
 * Sets the scene for the view manager tests: a stage with one manager, a root for its views and a
 * set of small templates. xUnit makes a new instance of the test class for each test, so the
 * constructor builds the scene afresh and Dispose takes the runtime down. Derived tests drive
 * manager, let time pass through run, and then read Popups or what the nested views have recorded.
 */
using Moxlen.UI;
using static Zanth.Ui;

namespace Zanth.Tests;

/// <summary>A scene with one view manager, whose templates have the default effects.</summary>
public abstract class ManagerTest : IDisposable
{
    protected readonly TestRuntime run = new();
    protected readonly ViewManager manager;

    /// <summary>
    /// Low and High differ in sortingOrder, 5 against 10, so that a test can tell the order of
    /// drawing from the order of opening. Home and Shop are cached and can come back under their
    /// old names, while Map, Low and High are built anew.
    /// </summary>
    protected ManagerTest()
    {
        var root = run.Stage.Attach(Layer("manager"));
        manager = root.Add(new ViewManager
        {
            m_ViewRoot = root.Attach(Layer("views")),
            m_MessageTemplate = () => Box().Having(new Toast()),
            m_LoadingBarTemplate = () => Box().Having(new HitArea(), new UIButton()),
            viewTemplates =
            [
                new("Home", NewScreen) { cache = true },
                new("Map", NewScreen),
                new("Low", NewDialog) { sortingOrder = 5 },
                new("High", NewDialog) { sortingOrder = 10 },
                new("Shop", NewDialog) { cache = true },
                new("Hud", () => Box().Having(new HookedHud())),
            ],
        });
        manager.Init();
        run.Play(1);
    }

    /// <summary>What the popup layer draws, from back to front.</summary>
    protected string Popups => string.Join(' ', manager.GetLayer(LayerName.Popup)!.Children.Select(node => node.Name));

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    static Node NewScreen() => Box().Having(new HookedScreen())
        .Set(node => SimpleViewEffect.SetScreenDefault(node.Add<SimpleViewEffect>()));

    static Node NewDialog() => Box().With(Make<UIButton>("btn_close").Sized(100).Having(new HitArea()))
        .Set(node => SimpleViewEffect.SetDialogDefault(node.Add<SimpleViewEffect>()));

    /// <summary>Reports its hooks to the list that it is loaded with.</summary>
    sealed class HookedScreen : ScreenView
    {
        List<string>? hooks;

        public override void OnLoad(object? args)
        {
            base.OnLoad(args);
            // A load without a list sets this to null, and Report then adds nothing. Two screens
            // loaded with the same list write to it in turn, which shows how their hooks
            // interleave.
            hooks = args as List<string>;
        }

        public override void OnUnload()
        {
            base.OnUnload();
            Report("close");
        }

        public override void OnEnterBegin() => Report("enter begin");

        public override void OnEnterEnd() => Report("enter end");

        public override void OnExitBegin() => Report("exit begin");

        public override void OnExitEnd() => Report("exit end");

        public override void OnAndroidBack() => Report("back");

        void Report(string hook) => hooks?.Add($"{templateName} {hook}");
    }

    protected sealed class HookedHud : HudView
    {
        public int Exits { get; private set; }

        public override void OnExitEnd() => Exits++;
    }

    protected sealed class Toast : MessageView
    {
        public string Words { get; private set; } = "";

        public override void Show(string msg, string? title = null, object? args = null, Action<string>? closeCallback = null)
        {
            Words = msg;
            base.Show(msg, title, args, closeCallback);
        }
    }
}
