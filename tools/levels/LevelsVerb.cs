/*
 * Builds the "levels" command and runs its two subcommands. The make command passes its seed to
 * LevelMaker, while check reads a data folder, gathers faults from several checkers and prints
 * them after the report. Both actions run through BadData.Reporting. Check depends on its order:
 * the runtime opens first, then the tables load, then the levels are read and judged.
 */
using System.CommandLine;

namespace Zanth.Tools;

sealed class LevelsVerb : IVerb
{
    public Command Create()
    {
        var seed =
            new Option<int>("--seed") { Description = "The same seed gives the same levels.", DefaultValueFactory = _ => 1 };
        var make = new Command("make", "Remakes the levels and their catalogue from the themes.") { seed };
        make.SetAction(line => BadData.Reporting(() => LevelMaker.Make(line.GetValue(seed))));

        var data = new Option<string>("--data") { Description = "The folder to check.", DefaultValueFactory = _ => Repo.Data() };
        var check = new Command("check", "Proves that the levels keep the rules, and prints their difficulty curve.") { data };
        check.SetAction(line => BadData.Reporting(() => Check(line.GetRequiredValue(data))));

        return new Command("levels", "Makes and checks the levels.") { make, check };
    }

    static int Check(string dataFolder)
    {
        using var runtime = ShippedLevels.Open(dataFolder, (level, text) =>
        {
            if (level == LogLevel.Error || text.StartsWith("Error:"))
                Console.Error.WriteLine(text);
        });
        // LevelReport looks up the pack of every main level while it is being constructed, and
        // CatalogueCheck walks the same tables, so they must be loaded before either.
        DictLevelMgr.LoadDictData();
        DictLocalizationMgr.LoadDictData();
        var (main, daily) = (ShippedLevels.ReadMain(), ShippedLevels.ReadDaily());
        var check = new LevelCheck();
        // The list is made at once because it is read twice, for the sound levels and for the
        // faults; a lazy query would play every level again.
        var verdicts = main.Concat(daily).Select(level => (Level: level, Faults: check.Faults(level))).ToList();
        var sound = verdicts.Where(verdict => verdict.Faults is []).Select(verdict => verdict.Level);
        var report = new LevelReport(main, daily, [.. sound]);
        List<string> faults =
        [
            .. verdicts.SelectMany(verdict => verdict.Faults.Select(fault => $"Level {verdict.Level.Id}: {fault}.")),
            .. CollectionCheck.Faults(main, daily, report),
            .. CatalogueCheck.Faults(),
            .. WordListCheck.Faults(BlockedWords.Load()),
        ];

        report.Print();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(faults is [] ? "No board is repeated, and every level keeps the rules." : $"{faults.Count} faults.");
        // The exit code is 1 on any fault, so a script that calls the command can stop there.
        return faults is [] ? 0 : 1;
    }
}
