namespace Zanth;

/// <summary>The three flights of the game.</summary>
public sealed class CurveManager : Component
{
    /// <summary>Coins spill out and down, then dart to the counter.</summary>
    public readonly CurveFlyConfig coinFly = Lasting(0.6f) with
    {
        moveCurve = Ease.InCubic,
        delayTimeToHide = 0.3f,
        startYOffsetRange = (-150, -50),
        rotateAngleRange = (-40, 40),
    };

    public readonly CurveFlyConfig itemIconFly = Lasting(0.8f) with
    {
        startXOffsetRange = (-120, 120),
        startYOffsetRange = (120, 200),
        rotateAngleRange = (-60, 60),
        scaleRange = (1, 0.3f),
    };

    /// <summary>The marker hops to its tile, and keeps its size.</summary>
    public readonly CurveFlyConfig superHintFly = Lasting(0.8f) with
    {
        startXOffsetRange = (-60, 60),
        startYOffsetRange = (220, 300),
        scaleRange = (1, 1),
    };

    public static CurveManager instance => ParticlesMngr.instance.Node.Require<CurveManager>();

    public static CurveFlyConfig GetAClonedCurve(CurveFlyConfig tamplet) => tamplet.GetMyRandomClonedOne();

    static CurveFlyConfig Lasting(float seconds) => new()
    {
        moveCurve = Ease.InOutCubic,
        radiusCurve = Ease.OutCubic,
        rotateCurve = Ease.InOutSine,
        positionTime = seconds,
        radiusTime = seconds,
        rotateTime = seconds,
        scaleTime = seconds,
    };
}
