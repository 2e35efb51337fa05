namespace Zanth;

public interface IIntervalTrigger
{
    /// <param name="key">What the trigger was registered under.</param>
    void TriggerByInterval(object key);
}

/// <summary>The letters spell the order in which the three intervals follow each other.</summary>
public enum IntervalTriggerType { SimpleRepeat_AAA, DelayAndRepeat_ABBB, DelayAndShortLongRepeat_ABCBCBC }

public enum IntervalTriggerSegment { SegementA, SegementB, SegementC }

/// <summary>The schedule of an idle reminder, in seconds.</summary>
/// <param name="isOnlyPlayGroundTop">Time counts only while no dialog covers the play screen.</param>
public sealed record IntervalTriggerData(
    IntervalTriggerType type, float intervalA, float intervalB, float intervalC, bool isOnlyPlayGroundTop)
{
    public float LengthOf(IntervalTriggerSegment segment) => segment switch
    {
        IntervalTriggerSegment.SegementA => intervalA,
        IntervalTriggerSegment.SegementB => intervalB,
        _ => intervalC,
    };

    public IntervalTriggerSegment After(IntervalTriggerSegment segment) => (type, segment) switch
    {
        (IntervalTriggerType.SimpleRepeat_AAA, _) => IntervalTriggerSegment.SegementA,
        (IntervalTriggerType.DelayAndShortLongRepeat_ABCBCBC, IntervalTriggerSegment.SegementB) =>
            IntervalTriggerSegment.SegementC,
        _ => IntervalTriggerSegment.SegementB,
    };
}
