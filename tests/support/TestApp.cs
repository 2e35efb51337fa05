using Moxlen.App;

namespace Zanth.Tests.Support;

/// <summary>The app root with its tables and records, ticking in an empty main scene: the game without its views.</summary>
public sealed class TestApp : TestRuntime
{
    public TestApp(DateTime? now = null, Action<Runtime>? arrange = null) : base(now, arrange: arrange) => Start();

    /// <summary>Closes the app in good order, lets <paramref name="meanwhile"/> at its files, and starts it again.</summary>
    public void Restart(Action? meanwhile = null)
    {
        Runtime.Quit();
        meanwhile?.Invoke();
        RestartAfterKill();
    }

    public void RestartAfterKill()
    {
        ReplaceRuntime();
        Start();
    }

    /// <summary>Runs frames until an autosave pass is sure to have run.</summary>
    public void Autosave() => Step(7);

    /// <summary>Stores an override of the feature switches, as the server would, and restarts so that it holds.</summary>
    public void OverrideFeatures(string json)
    {
        DataStorage.SetString(AppService.CATEG_APPPARAMS, ParamKeyOfPlatform.ABConfigNet, json);
        Restart();
    }

    void Start()
    {
        foreach (string scene in new[] { GameConst.SceneName_Main, GameConst.SceneName_Launch })
            Scenes.Current.Add(scene, () => new Node(scene));
        Scenes.Current.Load(GameConst.SceneName_Main);
        Step(seconds: 0);
        GameApp.Instance.InitData();
    }
}
