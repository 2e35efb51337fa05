namespace Zanth.Tools;

/// <summary>Turns written notes into played ones. The same score is always played the same way.</summary>
static class Performance
{
    const double MaxDragSeconds = 0.014;
    const double MaxVelocityDrift = 5;
    const double DownbeatAccent = 5;
    const double OffbeatSoftening = 5;

    public static List<Note> Of(Player player, Score score)
    {
        var random = new Random(score.Players.IndexOf(player));
        var notes = player.Notes.Select(note => score.IsMusic ? Humanise(note, score, random) : note);
        return [.. notes.GroupBy(note => note.Key).SelectMany(EndBeforeRepeats)];
    }

    static Note Humanise(Note note, Score score, Random random)
    {
        double accent = note.Beat % score.BeatsPerBar == 0 ? DownbeatAccent : note.Beat % 1 == 0 ? 0 : -OffbeatSoftening;
        return note with
        {
            Beat = note.Beat + random.NextDouble() * MaxDragSeconds / score.Seconds(1),
            Velocity = note.Velocity + accent + (2 * random.NextDouble() - 1) * MaxVelocityDrift,
        };
    }

    /// <summary>In MIDI the end of a ringing note would also silence a later one on the same key.</summary>
    static IEnumerable<Note> EndBeforeRepeats(IEnumerable<Note> ofOneKey)
    {
        double next = double.MaxValue;
        foreach (var note in ofOneKey.OrderByDescending(note => note.Beat))
        {
            yield return note with { Beats = Math.Min(note.Beats, next - note.Beat) };
            next = note.Beat;
        }
    }
}
