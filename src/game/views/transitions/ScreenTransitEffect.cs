namespace Zanth;

/// <summary>
/// The change of screen: cells grow ring by ring from the centre. In the first period they paint over the screen
/// that leaves; in the second they are holes in that paint, through which the next screen appears.
/// </summary>
public sealed class ScreenTransitEffect : Component
{
    public CellCover cover = null!;
    public int cellSize = 100;
    public float maxScale = 1;

    /// <summary>How long one cell grows.</summary>
    public float scalseTime = 0.2f;

    /// <summary>The time from one ring to the next.</summary>
    public float intervalYime = 0.02f;

    Routine? latest;

    public static ScreenTransitEffect instance => SceneInstance<ScreenTransitEffect>.FindOr(Build);

    public int numInRow => CellsAcross(Node.Width);

    public int numInColumn => CellsAcross(Node.Height);

    public bool IsRunning => latest is { IsRunning: true };

    /// <summary>The loading screen leaves without a first period, so a cover after it would be a blank frame.</summary>
    bool FollowsLoading =>
        latest == null && GameViewMgr.Instance.PreViewScreenName.Contains(GameViewMgr.LaunchScreen, StringComparison.Ordinal);

    public static Node Build()
    {
        var effect = Layer(nameof(ScreenTransitEffect)).Having(new Sorting { Order = FadeTransition.Order - 1 })
            .Add<ScreenTransitEffect>();
        return effect.With(effect.cover = Layer("cover").Hidden().Add(new CellCover { Color = Accent.Deep })).Node;
    }

    /// <summary>A screen runs the first period from its exit hook, and the second from its enter hook.</summary>
    public static void TransitScreen(bool isPeriod1, Action? callBack = null) => instance.ShowFromCenter(isPeriod1, callBack);

    public void DeleteCells()
    {
        cover.Node.DestroyChildren();
        cover.cells = [];
    }

    public void Scale2One() => cover.cells.ForEach(cell => cell.Node.Scale = Vector2.One);

    protected override void OnFirstShown() => GenerateCells();

    // The smallest odd number that more than covers the length, so that one cell is the centre.
    int CellsAcross(float length) => ((int)length / cellSize + 1) | 1;

    void GenerateCells()
    {
        if (cover.cells.Count > 0)
            return;
        for (int row = 1; row <= numInColumn; row++)
        {
            for (int column = 1; column <= numInRow; column++)
            {
                var (x, y) = (column - (numInRow + 1) / 2, row - (numInColumn + 1) / 2);
                var cell = Box($"{row}_{column}").Sized(cellSize).At(x * cellSize, y * cellSize);
                cover.cells.Add(new(cover.Node.Attach(cell), x, y));
            }
        }
    }

    void ShowFromCenter(bool isPeriod1, Action? callBack)
    {
        GameApp.ShowTimeStamp("ShowFromCenter ShowFromCenter start");
        if (isPeriod1)
        {
            GameViewMgr.Instance.TopViewLoseFocus();
            cover.Color = Accent.Deep;
        }
        bool hadCells = cover.cells.Count > 0;
        GenerateCells();
        GameApp.ShowTimeStamp(hadCells ? "ShowFromCenter after ChangeMats" : "ShowFromCenter after GenerateCell");
        cover.Enabled = isPeriod1 || !FollowsLoading;
        (cover.cutsHoles, cover.Node.Active) = (!isPeriod1, true);
        latest = Run(GrowRings(isPeriod1, callBack));
    }

    IEnumerator<Wait> GrowRings(bool isPeriod1, Action? callBack)
    {
        if (isPeriod1)
            MessageEventMgr.Send(GameEventType.Msg_OnTransitScreenBegin);
        foreach (var cell in cover.cells)
        {
            cell.Node.KillTweens();
            cell.Node.Scale = Vector2.Zero;
        }
        foreach (var ring in cover.cells.GroupBy(cell => cell.Ring).OrderBy(ring => ring.Key))
        {
            foreach (var cell in ring)
                cell.Node.TweenScale(maxScale, scalseTime);
            yield return Wait.Seconds(intervalYime);
        }
        yield return Wait.Seconds(scalseTime);
        Finish(isPeriod1, callBack);
    }

    // The callback of the first period starts the second, so no frame is drawn between the two.
    void Finish(bool isPeriod1, Action? callBack)
    {
        // When the other period has begun meanwhile, the cover is that one's.
        if (cover.cutsHoles != isPeriod1)
            cover.Node.Active = false;
        GameApp.ShowTimeStamp("ScreenTransmit over");
        callBack?.Invoke();
        MessageEventMgr.Instance.SendNotification(GameEventType.Msg_OnTransitScreenBlack, tag: null);
        if (!isPeriod1)
            MessageEventMgr.Send(GameEventType.Msg_OnTransitScreenEnd);
    }
}
