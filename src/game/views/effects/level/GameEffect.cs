namespace Zanth;

/// <summary>The effects layer of the play screen: the level's opening, its weather, and the bursts on tiles.</summary>
public sealed partial class GameEffect : MessageListener
{
    const float StartSeconds = 2;
    const float HintSeconds = 1;
    const float RemovalSeconds = 0.8f;

    public Node contentLayer = null!;
    public Node effectWeatherParent = null!;
    public Node effectStart = null!;

    // Hidden originals, of which copies are played.
    public Node effectHint = null!;
    public Node effectSuperscriptTrail = null!;
    public Node effectSuperscriptHit = null!;
    public Node effectPuzzleStarAppear = null!;

    /// <summary>One for each colour theme, from the first.</summary>
    public Node[] effectCharButtonRemove = [];

    public Node effectSuperscriptStartPos = null!;

    public IEnumerator<Wait> PlayEffectLevelStart()
    {
        effectStart.Active = true;
        yield return Wait.Seconds(StartSeconds);
        effectStart.Active = false;
    }

    public IEnumerator<Wait> PlayEffectHint(Vector2 pos, float innerScale)
    {
        Play(effectHint, contentLayer, pos, HintSeconds).Scaled(innerScale);
        yield return Wait.Seconds(HintSeconds);
    }

    /// <summary>
    /// The burst scatters to the sides of an upright word; <paramref name="isRotated"/> turns it for a lying one.
    /// </summary>
    public IEnumerator<Wait> PlayEffectCharButtonRemove(Vector2 position, float scale, bool isRotated)
    {
        int row = Math.Max((int)LevelDataMgr.Instance.GetCurColorTheme() - 1, 0);
        if (row >= effectCharButtonRemove.Length)
        {
            Log.Error($"There is no removal effect for colour theme {row + 1}.");
            row = 0;
        }
        Play(effectCharButtonRemove[row], contentLayer, position, RemovalSeconds).Scaled(scale).Turned(isRotated ? 90 : 0);
        yield return Wait.Seconds(RemovalSeconds);
    }

    /// <summary>A child that the template named after the weather is used in place of the particle.</summary>
    public void ShowWeather(WeatherType type)
    {
        if (GameApp.Instance.deviceGrade <= DeviceGrade.eBad)
            return;
        var placed = type == WeatherType.None ? null : effectWeatherParent.Child(type.ToString());
        foreach (var child in effectWeatherParent.Children.Where(child => child != placed))
            child.Destroy();
        var particle = ParticleType.fx_yangguang + (type - WeatherType.SunShine);
        if (placed != null)
            placed.Active = true;
        else if (type != WeatherType.None)
            ParticlesMngr.instance.PlayParticleAt(particle, effectWeatherParent, addInPool: false);
    }

    // The first level is loaded in the frame in which the screen is made, so this cannot wait until it is shown.
    protected override void OnCreated()
    {
        Listen(GameEventType.Msg_Effect_LevelStart, () => Run(PlayEffectLevelStart()));
        Listen(GameEventType.Msg_LevelOnLoad, () => ShowWeather(CurrentWeather() ?? WeatherType.None));
        Listen(GameEventType.Msg_LevelInitDropDownOver, MarkRewardCells);
    }

    static WeatherType? CurrentWeather() => GameApp.Mode == CommonGameType.main
        ? LevelDataMgr.Instance.CurDictPack?.weather
        : DailyPuzzleMgr.Instance.CurrentMonthRow?.weather;

    /// <summary>The copy goes after that time, even if whoever asked for it has gone before.</summary>
    static Node Play(Node original, Node layer, Vector2 worldPosition, float seconds)
    {
        var copy = original.Clone(layer);
        (copy.WorldPosition, copy.Active) = (worldPosition, true);
        GameUtils.WaitForSecondsDo(seconds, copy.Destroy);
        return copy;
    }
}
