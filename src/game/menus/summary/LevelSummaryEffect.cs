namespace Zanth;

/// <summary>
/// The castle scene behind a summary. A pack is one day, in eleven dock points from night to night, and each won level
/// moves the sun and the colours on to its own.
/// </summary>
public sealed partial class LevelSummaryEffect : Component
{
    const float StartDelay = 1;
    const float BlendSeconds = 2;
    const float WindowInterval = 0.2f;

    /// <summary>The stars come out as the green of the upper sky sinks from the one value to the other.</summary>
    const float DuskGreen = 0.28f, NightGreen = 0.08f;

    public Image[] leftClouds = [];
    public Image[] rightClouds = [];
    public Image sun = null!;
    public Gradient sky = null!;
    public Group stars = null!;
    public Image far = null!;
    public Image near = null!;
    public Gradient bottom = null!;
    public Gradient[] castles = [];
    public Node windowsContainer = null!;
    public bool isDailySummary;
    public Node[] sunPos = [];

    List<Image> windows = [];
    int startPosIndex;
    int endPosIndex;

    bool CanBlend => colorConfigs.ContainsKey(startPosIndex) && colorConfigs.ContainsKey(endPosIndex);

    /// <summary>Shows the scene as the level before left it. If that cannot be done, it keeps the template's colours.</summary>
    public void InitData()
    {
        windows = windowsContainer.AllBelow<Image>(includeInactive: true);
        LoadDictData();
        (startPosIndex, endPosIndex) = GetDockPoints();
        windows.ForEach(window => window.Node.Active = CanBlend && startPosIndex == 0);
        sun.Node.Active = !isDailySummary;
        if (CanBlend)
            Show(0);
        else
            Debugger.LogDError($"The summary scene has no colours for the docks {startPosIndex} to {endPosIndex}.");
    }

    public void Action() => Run(DoChange());

    /// <summary>The direction turns evenly and the length changes evenly, so the sun keeps to its arc.</summary>
    static Vector2 Slerp(Vector2 from, Vector2 to, float t)
    {
        float angle = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        var direction = Vector2.Transform(Vector2.Normalize(from), Matrix3x2.CreateRotation(angle * t));
        return direction * float.Lerp(from.Length(), to.Length(), t);
    }

    IEnumerator<Wait> DoChange()
    {
        yield return Wait.Seconds(StartDelay);
        if (CanBlend)
            yield return Wait.For(Blend());
        if (!isDailySummary)
            Node.Get<LevelSummaryDialog>()?.UpdateByViewVO();

        if (!CanBlend || !windowsContainer.IsActiveInTree)
            yield break;
        if (endPosIndex == sunPos.Length - 1)
            Run(DoWindowsAnim(willOn: true));
        if (startPosIndex == 0)
            Run(DoWindowsAnim(willOn: false));
    }

    IEnumerator<Wait> Blend()
    {
        AudioUtils.PlayLongSound(Audios.jiesuan_taiyang, false);
        for (float elapsed = 0; elapsed < BlendSeconds; elapsed += Clock.Delta)
        {
            Show(elapsed / BlendSeconds);
            yield return Wait.Frame;
        }
    }

    /// <param name="t">From 0 at the start dock to 1 at the end dock.</param>
    void Show(float t)
    {
        var (from, to) = (colorConfigs[startPosIndex], colorConfigs[endPosIndex]);
        sky.Stops = [Mix(row => row.skyTopColor), Mix(row => row.skyBottomColor)];
        stars.Alpha = (DuskGreen - sky.Stops[0].G) / (DuskGreen - NightGreen);
        bottom.Stops = [Mix(row => row.bottomTopColor), Mix(row => row.bottomBottomColor)];
        far.Color = Mix(row => row.farColor);
        near.Color = Mix(row => row.nearColor);
        foreach (var castle in castles)
            castle.Stops = [Mix(row => row.castleTopColor), Mix(row => row.castleBottomColor)];
        foreach (var cloud in leftClouds)
            cloud.Color = Mix(row => row.leftCloudColor);
        foreach (var cloud in rightClouds)
            cloud.Color = Mix(row => row.rightCloudColor);
        sun.Color = Mix(row => row.sunColor);
        sun.Node.Position = Slerp(SunAt(startPosIndex), SunAt(endPosIndex), t);

        Color Mix(Func<ColorConfig, Color> column) => Color.Lerp(column(from), column(to), t);
    }

    Vector2 SunAt(int rowId) => sunPos[rowId % GameConst.FestivalIDFactor].Position;

    IEnumerator<Wait> DoWindowsAnim(bool willOn)
    {
        List<Image> remaining = [.. windows];
        while (remaining.Count > 0)
        {
            for (int batch = Rand.Range(5, 9); batch > 0 && remaining.Count > 0; batch--)
            {
                var window = Rand.Pick(remaining);
                window.Node.Active = willOn;
                remaining.Remove(window);
            }
            yield return Wait.Seconds(Rand.Range(0, WindowInterval));
        }
    }
}
