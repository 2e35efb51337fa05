namespace Zanth.Tests.Support;

/// <summary>The real game, headless, on a manual clock and a temporary folder.</summary>
public sealed partial class TestGame : TestRuntime
{
    TestGame(DateTime? now, int seed, Action<Runtime>? arrange) : base(now, seed, arrange) { }

    public GameViewMgr Views => GameViewMgr.Instance;

    public int Coins => ItemDataMgr.Instance.Coin;

    /// <summary>The name of the current screen.</summary>
    public string ScreenName => Views.CurrentScreenName;

    /// <summary>
    /// Starts as a player does, through the logo and the loading bar, and returns once the first screen is there.
    /// </summary>
    /// <param name="prepare">Runs when the records are loaded, before the loading bar: the place to change them.</param>
    /// <param name="giftDue">Unless this is set, today's gift is taken, so that its dialog does not stand in the way.</param>
    public static TestGame Start(
        int topLevel = 1, int? coins = null, DateTime? now = null, int seed = 1,
        Action<Runtime>? arrange = null, Action? prepare = null, bool giftDue = false) =>
        new TestGame(now, seed, arrange).Boot(() =>
        {
            if (topLevel != GameConst.LevelID_FirstLevel)
            {
                LevelDataMgr.Instance.TopLevelID = topLevel;
                LevelDataMgr.Instance.CurrentLevelID = Math.Min(topLevel, DictLevelMgr.GetLevelTotalCount());
            }
            if (coins != null)
                ItemDataMgr.Instance.Coin = coins.Value;
            if (!giftDue)
                EventDataMgr.TriggerEvent(Utility.GetDailyRewardMarkString());
            prepare?.Invoke();
        });

    /// <summary>The main scene with its loading bar still empty, and no fade over it.</summary>
    public static TestGame AtLoadingBar()
    {
        var game = new TestGame(now: null, seed: 1, arrange: null);
        Scenes.Current.Load(GameConst.SceneName_Main);
        game.WaitFor<LaunchScreen>();
        return game;
    }

    /// <summary>A game whose tables and records are loaded and whose main scene is there, with no screen yet.</summary>
    public static TestGame Bare(DateTime? now = null, int seed = 1, Action<Runtime>? arrange = null)
    {
        var game = new TestGame(now, seed, arrange);
        Templates.Current.Add(TemplateMgr.Screens + GameViewMgr.LaunchScreen, () => Ui.View<BlankScreen>((_, _) => { }));
        Scenes.Current.Load(GameConst.SceneName_Main);
        game.Step();
        game.PlayUntil(() => game.Views.CurrentScreen != null);
        return game;
    }

    /// <summary>
    /// Closes the game in good order, lets <paramref name="meanwhile"/> at its files and the clock, and starts it
    /// again.
    /// </summary>
    public TestGame Restart(Action? meanwhile = null)
    {
        Runtime.Quit();
        return Kill(meanwhile);
    }

    /// <summary>As <see cref="Restart"/>, but the process dies where it stands, with no pause and no quit.</summary>
    public TestGame Kill(Action? meanwhile = null)
    {
        meanwhile?.Invoke();
        ReplaceRuntime();
        return Boot();
    }

    /// <summary>Opens a dialog as the game would, and waits until it takes taps.</summary>
    public TView Open<TView>(string dialog, Bag? input = null, Action<Bag?>? answer = null) where TView : BaseView
    {
        var view = Views.PopupDialogByDef(dialog, input, answer) as TView
            ?? throw new TestFailure($"\"{dialog}\" is no {typeof(TView).Name}.");
        PlayUntil(() => view.IsFocused, what: $"\"{dialog}\" to finish its enter");
        return view;
    }

    TestGame Boot(Action? prepare = null)
    {
        ZanthGame.Start();
        PlayUntil(() => Scenes.Current.ActiveName == GameConst.SceneName_Main, what: "the main scene");
        prepare?.Invoke();
        PlayUntil(() => Views.PreViewScreenName != "" && !FadeTransition.Instance.IsFading, what: "the first screen");
        Step();
        return this;
    }

    sealed class BlankScreen : BaseView;
}
