using System.CommandLine;
using System.CommandLine.Invocation;
using Zanth.Desktop;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>Runs the game in its window and rests on each screen, with the damage kept and without.</summary>
sealed class RestVerb : IVerb
{
    public Command Create()
    {
        var screens = new Argument<string[]>("states")
        {
            Description = "The states to rest in, in the order of their way; those of a player at level 21 by default.",
        };
        screens.AcceptOnlyFromAmong([.. Rester.States]);
        var watch = new Option<float>("--seconds")
        {
            Description = "How long each way of drawing is measured in each rest.",
            DefaultValueFactory = _ => 4,
        };
        var level = new Option<int?>("--player-at")
        {
            Description =
                "Makes the save folder first that of a player at this level, who has seen the daily tips but that of a missed"
                + " day, taken today's gift, found bonus words and won a magnet, but not yet opened the fridge.",
            HelpName = "LEVEL",
        };
        var minimise =
            new Option<bool>("--minimise") { Description = "Minimise the window once the home screen is there, and rest so." };
        var command = new Command(
            "rest", "Rests the game in its window where a player stops, and prints the share of a core that each rest costs.")
        {
            screens, watch, level, minimise,
        };
        CommandLine.Launching(command, (loop, line) =>
        {
            var rester = Node.Spawn(nameof(Rester)).KeepAcrossScenes().Add<Rester>();
            rester.check = new FrameCheck(Runtime.Current, loop.Window);
            rester.states = line.GetValue(screens) is { Length: > 0 } chosen ? chosen : Rester.Route;
            rester.watch = line.GetValue(watch);
            if (line.GetValue(minimise))
                rester.minimise = loop.Window.Minimise;
        }, prepare: _ => ZanthGame.Start());
        var launch = (SynchronousCommandLineAction)command.Action!;
        command.SetAction(line =>
        {
            if (line.GetValue(level) is { } top)
                PreparePlayer(line.GetRequiredValue<string>("--save-dir"), top);
            return launch.Invoke(line);
        });
        return command;
    }

    static readonly string[] BonusWords = ["TEA", "OAT", "ANT"];

    /// <summary>
    /// A player at that level who has taken today's gift, seen the daily tips, found a few bonus words and won a fridge
    /// magnet, but has not yet opened the fridge, so that its buttons pulse, nor chosen a day missed, whose tip then shows.
    /// </summary>
    /// <param name="today">Today for the player; by default the real today.</param>
    public static void PreparePlayer(string folder, int topLevel, DateTime? today = null)
    {
        var now = today ?? DateTime.Now;
        using var game = TestGame.Start(topLevel, now: now);
        TestGame.SkipDailyTips();
        DailyPuzzleMgr.Instance.IsTeachDailyMagnetHistory = DailyPuzzleMgr.Instance.IsTeachEnterOldDayWithCost = false;
        var month = now.AddMonths(-1);
        MagnetMgr.Instance.AddMagnet(DailyPuzzleMgr.GetFridgeMagnetID(month.Year * 100 + month.Month, 0), saveNow: true);
        var bonus = ExtraWordMgr.Instance;
        bonus.CollectCountTotal = BonusWords.Length;
        foreach (string word in BonusWords)
            bonus.AddNewExtraWord(word, CommonGameType.main);
        game.Restart();
        Directory.CreateDirectory(folder);
        foreach (string file in Directory.GetFiles(game.SaveFolder))
            RawFile.WriteAllBytes(Path.Join(folder, Path.GetFileName(file)), File.ReadAllBytes(file));
    }
}
