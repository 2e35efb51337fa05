namespace Moxlen.Engine;

/// <summary>How a frame draws one tile of the window.</summary>
public enum TileState : byte
{
    /// <summary>Nothing in it changed: the canvas keeps what the last frame left there.</summary>
    Clean,

    /// <summary>Only effects that go on by themselves changed, over a floor that holds: they are drawn over it.</summary>
    Effects,

    /// <summary>It is drawn anew, on its ground.</summary>
    Dirty,
}
