using SkiaSharp;

namespace Moxlen.Engine;

public sealed partial class Damage
{
    bool[] isRoofKept = [];
    bool isAddingRoof;

    /// <summary>
    /// The place in the order just past the highest effect that goes on by itself and is seen, or the number of graphics
    /// where there is none: what is drawn from here on in a tile is its roof, which lies over the effects and is kept
    /// while none of it changes there.
    /// </summary>
    internal int RoofStart { get; private set; }

    /// <summary>Whether the roof of a tile still holds what the frame draws from <see cref="RoofStart"/> on.</summary>
    internal bool IsRoofKept(int tile) => isRoofKept[tile];

    /// <summary>Says that the roof of the tile was drawn anew in this frame.</summary>
    internal void KeepRoof(int tile) => isRoofKept[tile] = true;

    /// <summary>The tiles across and down the viewport.</summary>
    internal int TileCount => isDamaged.Length;

    /// <summary>
    /// Just past the highest of the graphics from <paramref name="first"/> on that go on by themselves and are seen, or
    /// the end of the order where none is.
    /// </summary>
    internal static int RoofStartOf(ReadOnlySpan<DisplayList.Entry> entries, int first = 0)
    {
        for (int i = entries.Length - 1; i >= first; i--)
        {
            if (GoesOn(entries[i]))
                return i + 1;
        }
        return entries.Length;
    }

    /// <summary>
    /// An effect that goes on by itself, such as weather or a pulse, or a graphic that floats over what lies beneath, such
    /// as a lesson's hand, where it is seen.
    /// </summary>
    static bool GoesOn(in DisplayList.Entry entry)
    {
        var (graphic, state, _) = entry;
        return (graphic is Emitter { Loops: true } || state.IsPulsed || graphic.Floats) && state.Opacity * graphic.Alpha > 0
            && state.ToCanvas.GetDeterminant() != 0;
    }

    /// <summary>The roof no longer holds where the rectangle lies, which need not be drawn anew for it.</summary>
    void LoseRoof(SKRectI rect)
    {
        if (!IsWhole && rect.IntersectsWith(viewport))
            Mark(isRoofKept, rect, false);
    }
}
