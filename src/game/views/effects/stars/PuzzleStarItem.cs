namespace Zanth;

/// <summary>To which side a star steps before it flies.</summary>
public enum PuzzStarFlyDirection { Mid, Left, Right }

/// <summary>The star on a reward cell of the daily puzzle. It can leave its place and fly to a target.</summary>
public sealed partial class PuzzleStarItem : MessageListener
{
    public const string TemplateName = nameof(PuzzleStarItem);
    public const string AnimationState = "state";
    const float FadeSeconds = 0.5f;
    const float SideStep = 0.4f;
    const float SideStepSeconds = 0.5f;
    const float FlightSeconds = 1.5f;
    const float LingerSeconds = 2;
    const float DegreesPerStep = 5;

    public Image[] imageFlowers = [];
    public Node particle = null!;

    /// <summary>For developers: a star flies in from a random place.</summary>
    public static void TestResetParentAndFlyToTarget(Node parentLayer, Vector2 worldPosition)
    {
        if (TemplateMgr.Instance.loadItemTemplate(TemplateName, needAddToPool: true)?.Instantiate(parentLayer) is not { } star)
            return;
        star.WorldPosition = RandomOffset(5);
        star.Require<PuzzleStarItem>()
            .ResetParentAndFlyToTarget(parentLayer, worldPosition, isIsGame: true, PuzzStarFlyDirection.Mid);
    }

    public void showCoin(bool isShow)
    {
        foreach (var image in imageFlowers)
            image.Color = Color.White.WithAlpha(isShow ? 1 : 0);
        particle.Active = isShow;
    }

    public IEnumerator<Wait> ShowFadeEffect(bool isFadeIn, float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var image in imageFlowers)
            image.TweenAlpha(isFadeIn ? 1 : 0, FadeSeconds).Then(isFadeIn ? () => showCoin(true) : null);
        yield return Wait.Frame;
    }

    // The star's whole flight is ResetParentAndFlyToTarget; these hooks of a reward item leave its pose as it is.
    public void StartAnimationIdle() { }

    public void StartAnimationFly() { }

    /// <summary>The star fades as it arrives, says so unless it stepped to the right, and is destroyed a little later.</summary>
    public void ResetParentAndFlyToTarget(Node parentLayer, Vector2 worldPosition, bool isIsGame, PuzzStarFlyDirection direction)
    {
        Node.SetParent(parentLayer, keepWorldPose: true);
        Node.Scale = Vector2.One;
        var here = Node.WorldPosition;
        var control = (here + worldPosition) / 2 + RandomOffset(1);
        float angle = SignedAngle(here - control, worldPosition - control);
        Debugger.LogD($"angle before : {angle}");
        float spin = angle > 0 ? -DegreesPerStep : DegreesPerStep;
        float step = direction switch { PuzzStarFlyDirection.Left => -SideStep, PuzzStarFlyDirection.Right => SideStep, _ => 0 };
        float pause = step == 0 ? 0 : SideStepSeconds;

        AudioUtils.PlaySound(Audios.jiaobiao_01);
        Node.TweenSequence()
            .Add(Node.TweenWorldPosition(here + new Vector2(step, 0), pause).Ease(Ease.Linear))
            .Rest(pause)
            .Add(Node.TweenWorldPath([control, worldPosition], FlightSeconds).Ease(Ease.Linear)
                .EachStep(() => Node.Rotation += spin))
            .Then(direction == PuzzStarFlyDirection.Right ? null : () => Announce(isIsGame));

        float arrival = 2 * pause + FlightSeconds;
        Run(ShowFadeEffect(isFadeIn: false, arrival - FadeSeconds));
        GameUtils.WaitForSecondsDo(arrival + LingerSeconds, Node.Destroy);
    }

    protected override void OnFirstShown() =>
        Listen(GameEventType.Msg_LevelInitDropDownOver, () => Run(ShowFadeEffect(isFadeIn: true, FadeSeconds)));

    static Vector2 RandomOffset(float reach) => new(Rand.Range(-reach, reach), Rand.Range(-reach, reach));

    static float SignedAngle(Vector2 from, Vector2 to) =>
        float.Atan2Pi(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * 180;

    static void Announce(bool isInGame)
    {
        MessageEventMgr.Send(
            isInGame ? GameEventType.Msg_OnPuzzleStarFlyOver : GameEventType.Msg_OnPuzzleStarFlyOverPuzzleSummary);
        AudioUtils.PlaySound(Audios.jiaobiao_02);
    }
}
