namespace Zanth.Tests.Support;

/// <summary>The real game, headless, on a manual clock and a temporary folder.</summary>
public sealed partial class TestGame : TestRuntime
{
    TestGame(DateTime? now, int seed, Action<Runtime>? arrange) : base(now, seed, arrange) { }

    public GameViewMgr Views => GameViewMgr.Instance;

    public int Coins => ItemDataMgr.Instance.Coin;

    /// <summary>A game whose tables and records are loaded and whose navigator is there, with no screen yet.</summary>
    public static TestGame Bare(DateTime? now = null, int seed = 1, Action<Runtime>? arrange = null)
    {
        var game = new TestGame(now, seed, arrange);
        Templates.Current.Add(TemplateMgr.Screens + GameViewMgr.LaunchScreen, () => Ui.View<BlankScreen>((_, _) => { }));
        _ = GameViewMgr.Instance;
        game.PlayUntil(() => game.Views.CurrentScreen != null);
        return game;
    }

    /// <summary>Opens a dialog as the game would, and waits until it takes taps.</summary>
    public TView Open<TView>(string dialog, Bag? input = null, Action<Bag?>? answer = null) where TView : BaseView
    {
        var view = Views.PopupDialogByDef(dialog, input, answer) as TView ?? throw new TestFailure($"\"{dialog}\" is no {typeof(TView).Name}.");
        PlayUntil(() => view.IsFocused, what: $"\"{dialog}\" to finish its enter");
        return view;
    }

    sealed class BlankScreen : BaseView;
}
