using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moxlen.Engine;

public sealed partial class Damage
{
    static readonly List<Emitter.Piece> NoPieces = [];

    readonly List<EffectPiece> effectPieces = [];
    readonly List<SKRectI> changed = [];
    bool[] isStirred = [];
    int effectRoom;

    /// <summary>
    /// The window pixels that the drawing of the frame changed, to send to the window: every tile drawn anew, but in one
    /// where only the effects that go on by themselves moved, only the places of their particles.
    /// </summary>
    public ReadOnlySpan<SKRectI> Changed => IsWhole ? Rects : CollectionsMarshal.AsSpan(changed);

    /// <summary>
    /// Where each particle of the effects that go on by themselves lies, and where each lay in the last frame, with
    /// whether a solid graphic above it hides it there.
    /// </summary>
    internal ReadOnlySpan<EffectPiece> EffectPieces => CollectionsMarshal.AsSpan(effectPieces);

    /// <summary>The most <see cref="EffectPieces"/> that the effects shown so far can bring.</summary>
    internal int MostEffectPieces => effectPieces.Capacity;

    /// <summary>Notes what the drawing of a tile changed, joined to the last when it runs on along the same rows.</summary>
    internal void NoteChanged(SKRectI rect)
    {
        if (changed.Count > 0 && changed[^1] is var last && last.Top == rect.Top && last.Bottom == rect.Bottom
            && last.Right == rect.Left)
            changed[^1] = SKRectI.Union(last, rect);
        else
            changed.Add(rect);
    }

    void ForgetEffects()
    {
        effectPieces.Clear();
        effectRoom = 0;
        changed.Clear();
        changed.EnsureCapacity(isDamaged.Length + effectPieces.Capacity);
        Array.Fill(isStirred, IsWhole);
    }

    /// <summary>
    /// Makes room for the pieces of an effect that goes on by itself, before they are noted where a particle lies and
    /// lay, with whether a solid graphic hides it there. One that stands still, as a beam of light does between the steps
    /// of its fade, changes none of its pixels, and is drawn again only where others moved.
    /// </summary>
    void MakeRoomForEffect(Emitter emitter)
    {
        // Room for all that the emitters' pools can show, and for a tile each, so that a steady frame never grows them.
        // The room is summed from the pools alone: from how many pieces the effects before this one happened to have,
        // it would grow again in the first frame where they had more. It is this emitter's own pool, which its shown
        // pieces have room for, twice: the shared list of pieces has room for the largest pool of any effect so far,
        // and a burst of confetti would make room for as much again beside every weather that followed it.
        MakeRoom(2 * emitter.ShownPieces.Capacity);
    }

    void MakeRoom(int pieces)
    {
        effectRoom += pieces;
        effectPieces.EnsureCapacity(effectRoom);
        changed.EnsureCapacity(isDamaged.Length + effectPieces.Capacity);
    }

    /// <summary>
    /// Notes a place where a graphic that a pulse changes over the floor lay or lies, at <paramref name="index"/> in the
    /// order. It is drawn again there as a particle is, over the floor kept under it, and its tiles are not stirred: a
    /// button that pulses over weather would otherwise have all else in its tiles drawn anew at every step.
    /// </summary>
    void NotePulsed(SKRectI area, int index)
    {
        MakeRoom(1);
        // Its tiles are damaged as an effect's are, and not stirred.
        isAddingAmbient = true;
        Add(area);
        isAddingAmbient = false;
        if (!area.IsEmpty)
            effectPieces.Add(new EffectPiece(area, IsHidden(area, index)));
    }

    internal readonly record struct EffectPiece(SKRectI Area, bool IsHidden);
}
