namespace Zanth;

/// <summary>What a view is opened with: its input, and the opener's callback for its result. Either may be missing.</summary>
public sealed class TransmitVO
{
    public Bag? hashTable = [];
    public Action<Bag?>? callBack;
}
