namespace Moxlen.Engine;

sealed class FrameClock(TimeProvider source)
{
    /// <summary>After a stall the game slows down rather than jumps.</summary>
    const double LongestFrame = 1.0 / 3;

    /// <summary>Durations given as floats are a hair off; without this slack a wait could end a frame late.</summary>
    public const double Slack = 1e-5;

    long mark = source.GetTimestamp();
    double realTimeAtMark;
    double fixedTime;

    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float WholeDelta { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime => realTimeAtMark + SecondsSinceMark(source.GetTimestamp());

    public void BeginFrame()
    {
        double whole = MoveMark(), delta = Math.Min(whole, LongestFrame);
        Frame++;
        (Delta, WholeDelta) = ((float)delta, (float)whole);
        GameTime += delta;
    }

    public void SkipTimeAway() => MoveMark();

    public bool TakeFixedStep()
    {
        if (fixedTime + Clock.FixedStep > GameTime + Slack)
            return false;
        fixedTime += Clock.FixedStep;
        return true;
    }

    double MoveMark()
    {
        long now = source.GetTimestamp();
        double seconds = SecondsSinceMark(now);
        mark = now;
        realTimeAtMark += seconds;
        return seconds;
    }

    double SecondsSinceMark(long now) => Math.Max(source.GetElapsedTime(mark, now).TotalSeconds, 0);
}
