using System.Buffers;
using System.Runtime.InteropServices;

namespace Moxlen.Engine;

/// <summary>
/// An Ogg Vorbis sound. It stays packed until a device asks for its samples, which it then keeps in sixteen bits: as
/// much as the ear or a sound card tells apart, and half the memory of the decoder's floats.
/// </summary>
public sealed class AudioClip
{
    const float FullScale = short.MaxValue;

    /// <summary>Samples decoded at a time ahead of playing, so that the device never waits long for the gate.</summary>
    const int AheadChunk = 8192;

    // Damage can come to light on a thread that belongs to no runtime.
    readonly Action<LogLevel, string> log = Runtime.Current.Options.Log;
    readonly List<short> decoded = [];

    // The device's thread and a worker that decodes ahead may both reach the decoder.
    readonly Lock gate = new();
    OggDecoder? decoder;
    bool isGarbled;

    AudioClip(string resource, byte[] bytes)
    {
        Name = Path.GetFileName(resource);
        Bytes = bytes;
        decoder = new OggDecoder(this);
        OggDecoder.Check(this);
    }

    /// <summary>The last part of the resource's name: "hint" for "Audios/hint".</summary>
    public string Name { get; }

    internal byte[] Bytes { get; }

    internal bool IsGarbled => isGarbled;

    /// <summary>The clip of a resource, loaded once. Null when it is missing, or garbled, which is logged once.</summary>
    public static AudioClip? Load(string resource)
    {
        var loaded = Runtime.Current.Single<Cache>();
        if (!loaded.TryGetValue(resource, out var clip) && Resources.Bytes(resource) is { } bytes)
            loaded[resource] = clip = new AudioClip(resource, bytes);
        return clip is { IsGarbled: false } ? clip : null;
    }

    /// <summary>
    /// Samples for the device's thread, fewer than asked at the clip's end. They are decoded as the first playing
    /// reaches them, so that no buffer waits for a whole clip, and kept for the next.
    /// </summary>
    internal ReadOnlySpan<short> Decoded(int start, int count)
    {
        lock (gate)
            return DecodedLocked(start, count);
    }

    /// <summary>
    /// Decodes the whole clip now, on the calling thread, and keeps it, so that its first playing decodes nothing.
    /// A playing that starts meanwhile waits at most for one chunk.
    /// </summary>
    public void DecodeAll()
    {
        while (true)
        {
            lock (gate)
            {
                if (decoder == null)
                    return;
                DecodedLocked(decoded.Count, AheadChunk);
            }
        }
    }

    ReadOnlySpan<short> DecodedLocked(int start, int count)
    {
        int known = decoded.Count;
        if (decoder != null && start + count > known)
        {
            int wanted = start + count - known;
            float[] fresh = ArrayPool<float>.Shared.Rent(wanted);
            int read = decoder.Read(fresh.AsSpan(0, wanted));
            CollectionsMarshal.SetCount(decoded, known + read);
            var kept = CollectionsMarshal.AsSpan(decoded)[known..];
            for (int i = 0; i < read; i++)
                kept[i] = (short)MathF.Round(Math.Clamp(fresh[i], -1, 1) * FullScale);
            ArrayPool<float>.Shared.Return(fresh);
            if (read < wanted)
            {
                decoder = null;
                decoded.TrimExcess();
            }
        }
        return CollectionsMarshal.AsSpan(decoded).Slice(start, Math.Min(count, decoded.Count - start));
    }

    internal static float ToFloat(short sample) => sample / FullScale;

    /// <summary>The memory that the samples decoded so far take, in bytes.</summary>
    public int DecodedBytes
    {
        get
        {
            lock (gate)
                return decoded.Capacity * sizeof(short);
        }
    }

    internal void ReportGarbled(string reason)
    {
        if (!Interlocked.Exchange(ref isGarbled, true))
            log(LogLevel.Error, $"The sound \"{Name}\" cannot be played: {reason}");
    }

    sealed class Cache : Dictionary<string, AudioClip>;
}
