/*
 * Builds the command that reads the themes, the blocked words and SCOWL, and writes two data files
 * from them; both checks come before the first write, so input that fails them leaves the files
 * untouched.
 */
using System.CommandLine;

namespace Zanth.Tools;

sealed class WordsVerb : IVerb
{
    public Command Create()
    {
        var scowl = new Option<string>("--scowl")
        {
            Description = "The folder of SCOWL's word lists (the Debian package scowl).",
            DefaultValueFactory = _ => "/usr/share/dict/scowl",
        };
        var command = new Command("words", "Remake the bonus-word list and the dictionary from the themes.") { scowl };
        command.SetAction(line => BadData.Reporting(() => Make(line.GetRequiredValue(scowl))));
        return command;
    }

    static void Make(string scowlFolder)
    {
        var themes = Themes.Load();
        var senses = themes.SelectMany(theme => theme.Words).ToList();
        // A text that appears in two themes counts once here.
        var answers = senses.Select(word => word.Text).ToHashSet();
        var blocked = BlockedWords.Load();
        if (answers.FirstOrDefault(blocked.Contains) is { } rude)
            throw new InvalidDataException($"A theme has the blocked word {rude}.");

        // Ordinal order doesn't vary with the machine's culture.
        var bonusWords = new SortedSet<string>(BonusList.ReadScowl(scowlFolder), StringComparer.Ordinal);
        // Checked before the answers are added, which would hide an empty SCOWL result.
        if (bonusWords.Count == 0)
            throw new InvalidDataException($"There are no SCOWL word lists in {scowlFolder}.");
        bonusWords.ExceptWith(blocked);
        // Puts in answers that SCOWL lacks; none is blocked, as checked above.
        bonusWords.UnionWith(answers);

        BonusList.Write(Repo.Data("ZanthWordData", "ExtraWordDB.txt"), bonusWords);
        DefinitionsFile.Write(Repo.Data("ZanthWordData", "Definitions.json"), themes);
        Console.WriteLine($"{themes.Count} themes, {answers.Count} words defined, {bonusWords.Count} bonus words.");
    }
}
