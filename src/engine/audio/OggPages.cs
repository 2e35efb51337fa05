using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Moxlen.Engine;

/// <summary>
/// Walks the pages of an Ogg Vorbis file and proves each whole by its checksum, without decoding a packet. A music
/// track has thousands of pages and is checked as the game goes on, so the checksum takes eight bytes a step.
/// </summary>
static class OggPages
{
    const int HeaderLength = 27;
    const int ChecksumAt = 22;
    const int GranuleAt = 6;
    const int SegmentCountAt = 26;
    const int FirstPageFlag = 2;
    const int IdentificationLength = 30;
    const uint Polynomial = 0x04C11DB7;

    /// <summary>Eight tables of 256: the checksum of a byte followed by zero to seven zero bytes.</summary>
    static readonly uint[] Tables = BuildTables();

    /// <summary>The format of the sound, from the first packet; null when the file does not begin as Ogg Vorbis does.</summary>
    public static (int SampleRate, int Channels)? Format(ReadOnlySpan<byte> file)
    {
        int length = PageLength(file);
        if (length == 0 || (file[5] & FirstPageFlag) == 0)
            return null;
        var packet = file[(HeaderLength + file[SegmentCountAt])..length];
        if (packet.Length < IdentificationLength || packet[0] != 1 || !packet[1..7].SequenceEqual("vorbis"u8)
            || BinaryPrimitives.ReadUInt32LittleEndian(packet[7..]) != 0)
            return null;
        return (BinaryPrimitives.ReadInt32LittleEndian(packet[12..]), packet[11]);
    }

    /// <summary>Whether the file is nothing but whole pages, end to end, and some page closes a packet of sound.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool AreWhole(ReadOnlySpan<byte> file)
    {
        long lastGranule = 0;
        for (int at = 0; at < file.Length;)
        {
            int length = PageLength(file[at..]);
            if (length == 0 || !HasItsChecksum(file.Slice(at, length)))
                return false;
            long granule = BinaryPrimitives.ReadInt64LittleEndian(file[(at + GranuleAt)..]);
            if (granule != -1)
                lastGranule = granule;
            at += length;
        }
        return lastGranule > 0;
    }

    /// <summary>The checksum of a page as Ogg defines it: most significant bit first, no inversions.</summary>
    /// <remarks>Compiled fully at once: it runs a few times a start, too seldom to be optimised later.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static uint Checksum(ReadOnlySpan<byte> bytes, uint crc = 0)
    {
        ref uint table = ref MemoryMarshal.GetArrayDataReference(Tables);
        ref byte next = ref MemoryMarshal.GetReference(bytes);
        int left = bytes.Length;
        for (; left >= 8; left -= 8, next = ref Unsafe.Add(ref next, 8))
        {
            crc ^= BigEndian(Unsafe.ReadUnaligned<uint>(ref next));
            uint high = BinaryPrimitives.ReverseEndianness(BigEndian(Unsafe.ReadUnaligned<uint>(ref Unsafe.Add(ref next, 4))));
            crc = Entry(ref table, 7, crc >> 24) ^ Entry(ref table, 6, (crc >> 16) & 0xFF)
                ^ Entry(ref table, 5, (crc >> 8) & 0xFF) ^ Entry(ref table, 4, crc & 0xFF)
                ^ Entry(ref table, 3, high & 0xFF) ^ Entry(ref table, 2, (high >> 8) & 0xFF)
                ^ Entry(ref table, 1, (high >> 16) & 0xFF) ^ Entry(ref table, 0, high >> 24);
        }
        for (; left > 0; left--, next = ref Unsafe.Add(ref next, 1))
            crc = (crc << 8) ^ Entry(ref table, 0, (crc >> 24) ^ next);
        return crc;
    }

    static uint BigEndian(uint native) => BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(native) : native;

    static uint Entry(ref uint table, int zeros, uint value) => Unsafe.Add(ref table, (zeros << 8) + (int)value);

    /// <summary>Zero unless a whole page with a well-formed header starts here.</summary>
    static int PageLength(ReadOnlySpan<byte> rest)
    {
        if (rest.Length < HeaderLength || !rest.StartsWith("OggS"u8) || rest[4] != 0)
            return 0;
        int segments = rest[SegmentCountAt];
        int length = HeaderLength + segments;
        if (rest.Length < length)
            return 0;
        foreach (byte lacing in rest.Slice(HeaderLength, segments))
            length += lacing;
        return length <= rest.Length ? length : 0;
    }

    // The stored checksum counts as four zero bytes.
    static bool HasItsChecksum(ReadOnlySpan<byte> page)
    {
        uint crc = Checksum(page[..ChecksumAt]);
        crc = Checksum([0, 0, 0, 0], crc);
        crc = Checksum(page[(ChecksumAt + 4)..], crc);
        return crc == BinaryPrimitives.ReadUInt32LittleEndian(page[ChecksumAt..]);
    }

    static uint[] BuildTables()
    {
        var tables = new uint[8 * 256];
        for (uint value = 0; value < 256; value++)
        {
            uint crc = value << 24;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ Polynomial : crc << 1;
            tables[value] = crc;
        }
        for (int at = 256; at < tables.Length; at++)
        {
            uint shorter = tables[at - 256];
            tables[at] = (shorter << 8) ^ tables[shorter >> 24];
        }
        return tables;
    }
}
