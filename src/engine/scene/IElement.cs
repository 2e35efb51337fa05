namespace Moxlen.Engine;

/// <summary>A node, or a component standing for its node. It lets a builder nest and place either kind.</summary>
public interface IElement
{
    Node Node { get; }
}
