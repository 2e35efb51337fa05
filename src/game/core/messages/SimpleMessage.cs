namespace Zanth;

/// <summary>A text waiting to be shown. Sorting puts the higher priority first.</summary>
public sealed record SimpleMessage(string message, int priority) : IComparable<SimpleMessage>
{
    public int CompareTo(SimpleMessage? other) => other == null ? -1 : other.priority.CompareTo(priority);
}
