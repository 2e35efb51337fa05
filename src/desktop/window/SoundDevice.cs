/*
 * Plays the mixer's sound through SDL's default playback device. TryOpen hands SDL the Feed
 * callback and a handle to the mixer, and Feed then reads samples whenever the stream wants more.
 * The handle must outlive the stream, since native code holds only its pointer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>The default loudspeaker. It pulls samples from the mixer on a thread of its own.</summary>
sealed unsafe class SoundDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer) : IDisposable
{
    const int ChunkSamples = 1024 * Mixer.Channels;

    /// <summary>Null when the machine has none; the game is then silent.</summary>
    public static SoundDevice? TryOpen(Mixer source)
    {
        SoundLibraryNotes.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var mixer = new GCHandle<Mixer>(source);
        var stream =
            SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream == null)
        {
            mixer.Dispose();
            return null;
        }
        // SDL opens such a device paused, so nothing plays before this.
        SDL_ResumeAudioStreamDevice(stream);
        source.IsHeard = true;
        return new SoundDevice(stream, mixer);
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks, so that Feed never follows a freed
        // handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        // The buffer's fixed size bounds the stack used, however much SDL wants.
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = wantedBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            // The last chunk may be short: with two channels, 20,000 bytes are 5000 samples, put
            // as 2048, 2048 and 904.
            int count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
