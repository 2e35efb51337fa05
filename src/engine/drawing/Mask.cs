namespace Moxlen.Engine;

/// <summary>Shows the node's children only within its rectangle or, inverted, only outside. The pointer obeys it too.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set => SetLook(ref field, value); }

    public bool Inverted { get; set => SetLook(ref field, value); }
}
