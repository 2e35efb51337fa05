namespace Zanth;

/// <summary>A count before and after a change.</summary>
public sealed class OffsetByInt
{
    public int valueFrom;
    public int valueTo;
}

/// <summary>An amount before and after a change.</summary>
public sealed class OffsetByFloat
{
    public float valueFrom;
    public float valueTo;
}
