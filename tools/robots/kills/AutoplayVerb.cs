using System.CommandLine;
using System.Security.Cryptography;
using Zanth.Desktop;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// The game in its window on a disk that tells, on standard output, what each record held as it reached its file, and
/// what each file held when it was written and read; a player inside it plays on by itself. Errors are said there
/// too, as lines that begin with "error".
/// </summary>
sealed class AutoplayVerb : IVerb
{
    public const string Placing = "placing", Placed = "placed", Error = "error";

    /// <summary>Lines of the bytes in a file: "writing F D", "wrote F" and "read F D", where D is a digest or "none".</summary>
    public const string Writing = "writing", Wrote = "wrote", Reading = "read", None = "none";

    public Command Create()
    {
        var saveDir = new Option<string>("--save-dir") { Description = "The folder of the saved game.", Required = true };
        var command = new Command("autoplay", "Plays the game in its window by itself, and says what reaches each record's file.")
        {
            saveDir,
        };
        command.SetAction(line => Run(line.GetRequiredValue(saveDir)));
        return command;
    }

    // As the game's own launch, with this disk and log.
    static int Run(string folder)
    {
        using var display = new Display();
        using var saves = new SaveFolderLock(folder);
        using var window = new Window(new(Screen.Width / 2, Screen.Height / 2));
        var disk = new TellingDisk(saves.Folder);
        using var runtime = new Runtime(new RuntimeOptions { SaveFolder = saves.Folder, Disk = disk, Log = Say });
        ZanthGame.Install();
        StandIns.Install(runtime);
        StandIns.InstallOutwardFacing(runtime);
        using var loop = new GameLoop(runtime, window);
        ZanthGame.Start();
        Node.Spawn(nameof(AutoPlayer)).KeepAcrossScenes().Add<AutoPlayer>();
        loop.Run();
        return 0;
    }

    static void Say(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Console.WriteLine($"{Error} {text.ReplaceLineEndings(" ")}");
    }

    sealed class TellingDisk(string folder) : Disk
    {
        readonly Dictionary<string, string> written = [];

        public override byte[]? Read(string path)
        {
            byte[]? bytes = base.Read(path);
            Console.WriteLine($"{Reading} {NameOf(path)} {(bytes == null ? None : DigestOf(bytes))}");
            return bytes;
        }

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            base.Write(path, bytes);
            written[path] = DigestOf(bytes);
        }

        public override void Move(string from, string to)
        {
            string file = Path.GetFileName(to);
            bool isPlacing = from == to + SafeFile.TemporaryEnding;
            var held = isPlacing ? Progress.HeldBy(file) : null;
            string[] emptied = isPlacing ? [] : FilesAt(from);
            if (held != null)
                Console.WriteLine($"{Placing} {file} {held}");
            Tell(Writing, isPlacing ? [(to, written.GetValueOrDefault(from, None))] : emptied.Select(gone => (gone, None)));
            base.Move(from, to);
            if (held != null)
                Console.WriteLine($"{Placed} {file}");
            Tell(Wrote, isPlacing ? [(to, "")] : emptied.Select(gone => (gone, "")));
        }

        public override void Delete(string path)
        {
            string[] emptied = FilesAt(path);
            Tell(Writing, emptied.Select(gone => (gone, None)));
            base.Delete(path);
            Tell(Wrote, emptied.Select(gone => (gone, "")));
        }

        static string[] FilesAt(string path) =>
            Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path];

        void Tell(string what, IEnumerable<(string Path, string Digest)> files)
        {
            foreach (var (path, digest) in files)
                Console.WriteLine($"{what} {NameOf(path)} {digest}".TrimEnd());
        }

        string NameOf(string path) => Path.GetRelativePath(folder, path).Replace(' ', '_');

        static string DigestOf(ReadOnlySpan<byte> bytes) => Convert.ToHexString(SHA256.HashData(bytes), 0, 8);
    }
}
