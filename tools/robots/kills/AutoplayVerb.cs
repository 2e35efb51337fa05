using System.CommandLine;
using Zanth.Desktop;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>
/// The game in its window on a disk that tells, on standard output, what each record held as it reached its file;
/// a player inside it plays on by itself. Errors are said there too, as lines that begin with "error".
/// </summary>
sealed class AutoplayVerb : IVerb
{
    public const string Placing = "placing", Placed = "placed", Error = "error";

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
        using var runtime = new Runtime(new RuntimeOptions { SaveFolder = saves.Folder, Disk = new TellingDisk(), Log = Say });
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

    sealed class TellingDisk : Disk
    {
        public override void Move(string from, string to)
        {
            string file = Path.GetFileName(to);
            var held = from == to + SafeFile.TemporaryEnding ? Progress.HeldBy(file) : null;
            if (held != null)
                Console.WriteLine($"{Placing} {file} {held}");
            base.Move(from, to);
            if (held != null)
                Console.WriteLine($"{Placed} {file}");
        }
    }
}
