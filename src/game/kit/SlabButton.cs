namespace Zanth;

/// <summary>A button that sinks onto its lip while pressed, and turns grey while its own switch is off.</summary>
public sealed class SlabButton : Button
{
    const float SinkShare = 0.8f;
    const float GreyedAlpha = 0.6f;

    public Slab slab = null!;

    /// <summary>Holds what is written or drawn on the button, and sinks with it.</summary>
    public Node face = null!;

    /// <summary>The caption, on buttons that have one.</summary>
    public Text label = null!;

    /// <summary>The icon, on buttons that have one.</summary>
    public Image icon = null!;

    protected override void OnCreated()
    {
        StateChanged += ShowState;
        ShowState();
    }

    void ShowState()
    {
        slab.Sink = IsPressed ? slab.Depth * SinkShare : 0;
        slab.IsGreyed = !Interactable;
        face.Y = slab.Depth / 2 - slab.Sink;
        face.Require<Group>().Alpha = Interactable ? 1 : GreyedAlpha;
    }
}
