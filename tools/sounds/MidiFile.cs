/*
 * Turns a score into the bytes that SoundStudio hands to the synthesizer. From picks a channel for
 * each player with notes, has Events give the messages at absolute ticks, merges them by time, and
 * stores each with its distance from the one before. No tempo is written, so a tick is a
 * millisecond only at MIDI's default tempo.
 */
using System.Buffers.Binary;

namespace Zanth.Tools;

/// <summary>Writes a score as a standard MIDI file of one track, in which a tick is a millisecond.</summary>
static class MidiFile
{
    /// <summary>Silence after the last beat, in which notes and room die away.</summary>
    const double TailSeconds = 8;

    /// <summary>At MIDI's default tempo a quarter note lasts 500 ms.</summary>
    const int TicksPerQuarter = 500;

    const int DrumChannel = 9;
    const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0;
    const int Volume = 7, Pan = 10, ReverbSend = 91;

    static readonly int[] EndOfTrack = [0xFF, 0x2F, 0];

    public static byte[] From(Score score)
    {
        // At one tick false sorts before true, so note-offs and settings come before note-ons; a
        // key struck again at the tick where it ends would otherwise be cut off at once.
        var events = score.Players.Where(player => player.Notes.Count > 0)
            .SelectMany((player, index) => Events(score, player, ChannelOf(player, index)))
            .Append((Tick: Tick(score.Seconds(score.Beats) + TailSeconds), Message: EndOfTrack))
            .OrderBy(e => e.Tick).ThenBy(e => (e.Message[0] & 0xF0) == NoteOn);

        var track = new List<byte>();
        int now = 0;
        foreach (var (tick, message) in events)
        {
            AddVariableLength(track, tick - now);
            track.AddRange(message.Select(value => (byte)value));
            now = tick;
        }
        // Format 0, one track, and the 500 ticks of a quarter note as the bytes 1 and 244.
        byte[] header = [0, 0, 0, 1, TicksPerQuarter >> 8, TicksPerQuarter & 0xFF];
        return [.. Chunk("MThd"u8, header), .. Chunk("MTrk"u8, [.. track])];
    }

    static int ChannelOf(Player player, int index) => player.Program == null ? DrumChannel
        : index < DrumChannel ? index
        : throw new SoundException($"A score has room for {DrumChannel} players and the drums.");

    static IEnumerable<(int Tick, int[] Message)> Events(Score score, Player player, int channel)
    {
        yield return (0, [ProgramChange | channel, player.Program ?? 0]);
        yield return (0, [Control | channel, Volume, Data(player.Volume)]);
        // Full left, -100, gives 1 and full right gives 127, with 64 in the middle.
        yield return (0, [Control | channel, Pan, Data(64 + player.Pan * 0.63)]);
        yield return (0, [Control | channel, ReverbSend, Data(score.Room * 127)]);
        foreach (var note in Performance.Of(player, score))
        {
            yield return (Tick(score.Seconds(note.Beat)), [NoteOn | channel, note.Key, Data(note.Velocity)]);
            yield return (Tick(score.Seconds(note.Beat + note.Beats)), [NoteOff | channel, note.Key, 0]);
        }
    }

    static int Tick(double seconds) => (int)Math.Round(seconds * 1000);

    static int Data(double value) => Math.Clamp((int)Math.Round(value), 0, 127);

    /// <summary>
    /// Seven bits go in each byte, highest first, and a set top bit says that more follow: 500
    /// becomes 0x83 0x74. Four bytes hold values below 2^28.
    /// </summary>
    static void AddVariableLength(List<byte> track, int value)
    {
        for (int shift = 21; shift > 0; shift -= 7)
        {
            if (value >> shift > 0)
                track.Add((byte)(value >> shift | 0x80));
        }
        track.Add((byte)(value & 0x7F));
    }

    static byte[] Chunk(ReadOnlySpan<byte> kind, byte[] body)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
        return [.. kind, .. length, .. body];
    }
}
