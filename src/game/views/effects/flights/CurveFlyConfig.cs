namespace Zanth;

/// <summary>
/// The shape of a flight. A carrier starts a random way off, and travels to the end while it turns;
/// its load starts at the very start and closes in on the carrier, which bends the path into an arc.
/// </summary>
public sealed record CurveFlyConfig
{
    public Curve moveCurve = Ease.Linear;
    public Curve radiusCurve = Ease.Linear;
    public Curve rotateCurve = Ease.Linear;
    public float positionTime = 1;
    public float radiusTime = 1;
    public float rotateTime = 1;
    public float scaleTime = 1;
    public float delayTimeToHide;
    public Between startXOffsetRange = (0, 50);
    public Between startYOffsetRange = (0, 50);
    public Between rotateAngleRange = (-720, 720);
    public (float Start, float End) scaleRange = (1, 0);

    /// <summary>A copy whose random parts have been drawn.</summary>
    public CurveFlyConfig GetMyRandomClonedOne() => this with
    {
        startXOffsetRange = startXOffsetRange.Pick(),
        startYOffsetRange = startYOffsetRange.Pick(),
        rotateAngleRange = rotateAngleRange.Pick(),
    };
}
