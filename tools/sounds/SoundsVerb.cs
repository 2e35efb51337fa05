/*
 * Defines the sounds command, which takes each chosen score from text to an encoded file. Run
 * reads and filters the scores, checks that the soundfont exists, then sends each score through
 * SoundStudio.Render, Mastering.Finish and SoundStudio.Encode. A SoundException on the way becomes
 * a message and exit code 1.
 */
using System.CommandLine;

namespace Zanth.Tools;

sealed class SoundsVerb : IVerb
{
    public Command Create()
    {
        var filter = new Argument<string>("filter")
        {
            Description = "Makes only the sounds whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        var soundFont = new Option<string>("--soundfont")
        {
            Description = "The General MIDI soundfont.",
            DefaultValueFactory = _ => "/usr/share/sounds/sf2/FluidR3_GM.sf2",
        };
        var command = new Command("sounds", "Renders the scores in art/scores to data/Audios.") { filter, soundFont };
        command.SetAction(line =>
        {
            try
            {
                Run(line.GetRequiredValue(filter), line.GetRequiredValue(soundFont));
                return 0;
            }
            catch (Exception error) when ((error.InnerException ?? error) is SoundException failure)
            {
                // The failure may be the exception itself or the one directly inside it; anything
                // else passes through uncaught.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    static void Run(string filter, string soundFont)
    {
        // The score files are all read before the filter applies, so a mistake in any of them
        // stops the run.
        var scores = ReadScores().FindAll(score => score.Name.Contains(filter));
        if (scores.Count == 0)
            throw new SoundException($"No score has '{filter}' in its name.");
        if (!File.Exists(soundFont))
            throw new SoundException($"{soundFont} is missing: install the package fluid-soundfont-gm, or pass --soundfont.");

        Directory.CreateDirectory(Repo.Data("Audios"));
        using var studio = new SoundStudio(soundFont);
        Work.ForEach("Rendering sounds", scores,
            score => studio.Encode(Mastering.Finish(studio.Render(score), score), Repo.Data("Audios", score.Name + ".ogg")));
    }

    static List<Score> ReadScores()
    {
        var scores = Directory.GetFiles(Repo.Art("scores"), "*.score").Order().SelectMany(ScoreReader.ReadFile).ToList();
        // Without a repeat the default pair has a null key and the pattern fails. With one, two
        // scores would write the same output file.
        if (scores.CountBy(score => score.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new SoundException($"Two scores are named '{twice}'.");
        return scores;
    }
}
