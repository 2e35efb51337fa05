/*
 * Runs two programs over files in a scratch folder that lasts until Dispose. Render writes the
 * MIDI bytes and reads back float samples; Encode takes the mastered samples and has the Ogg file
 * written. Both go through Run, which turns a missing program or a failing exit code into a
 * SoundException. Scratch files are named after the score, so scores need different names.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Moxlen.Engine;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The two outside programs: fluidsynth plays a score on sampled instruments, and oggenc encodes it.</summary>
sealed class SoundStudio(string soundFont) : IDisposable
{
    static readonly string[] Settings =
    [
        "synth.reverb.room-size=0.72", "synth.reverb.damp=0.45", "synth.reverb.width=0.9", "synth.reverb.level=0.8",
        "synth.dynamic-sample-loading=1",
        // Otherwise another soundfont quietly stands in for one that does not load.
        "synth.default-soundfont=",
    ];

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zanth-sounds-");

    public float[] Render(Score score)
    {
        string midi = Scratch(score.Name + ".mid");
        string raw = Scratch(score.Name + ".f32");
        RawFile.WriteAllBytes(midi, MidiFile.From(score));
        // The letters in -niq turn off MIDI input and the command shell, which would wait for
        // typing, and quiet the output.
        Run("fluidsynth", "fluidsynth",
        [
            "-niq", "--chorus=0", "--gain=0.5", $"--sample-rate={Mixer.SampleRate}", "--audio-file-type=raw",
            "--audio-file-format=float", .. Settings.SelectMany(setting => new[] { "-o", setting }),
            "--fast-render", raw, soundFont, midi,
        ]);
        return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw)).ToArray();
    }

    public void Encode(float[] samples, string path)
    {
        string raw = Scratch(Path.GetFileName(path) + ".s16");
        // Samples must lie between -1 and 1 to fit a short; Mastering.Finish keeps peaks to about
        // 0.63.
        short[] pcm = Array.ConvertAll(samples, sample => (short)MathF.Round(sample * short.MaxValue));
        // By default oggenc takes raw input as 16-bit stereo, so only the rate is passed to it.
        RawFile.WriteAllBytes(raw, MemoryMarshal.AsBytes(pcm.AsSpan()));

        // With a fixed serial number an unchanged score gives an unchanged file.
        Run("oggenc", "vorbis-tools",
            ["--quiet", "--raw", $"--raw-rate={Mixer.SampleRate}", "--quality=5", "--serial=1", "--output", path, raw]);
    }

    public void Dispose() => RawFile.DeleteFolder(scratch.FullName);

    string Scratch(string name) => Path.Combine(scratch.FullName, name);

    static void Run(string program, string package, string[] arguments)
    {
        using var process = new Process { StartInfo = new(program, arguments) { RedirectStandardError = true } };
        try
        {
            process.Start();
        }
        catch (Win32Exception)
        {
            throw new SoundException($"The program {program} is missing: install the package {package}.");
        }
        // Read before waiting: a program that fills the pipe would otherwise block, and
        // WaitForExit with it.
        string complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new SoundException($"{program} failed: {complaint.Trim()}");
    }
}
