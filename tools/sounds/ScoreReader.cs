/*
 * Builds Score objects from text, with one reader for each title line. ReadFile splits the file
 * into numbered lines and feeds each reader the shared lines and then its own. ReadLine sets a
 * value of the score or passes a player's words, with phrases filled in, to Play, whose notes and
 * rests move that player's Beat forward. Order matters: players and phrases must stand above the
 * lines that use them, and notes take the step and dynamic left by the words before them.
 */
namespace Zanth.Tools;

/// <summary>Reads the notation that art/scores/README.md describes.</summary>
sealed class ScoreReader(Score score)
{
    const double RollSeconds = 0.035;

    readonly Dictionary<string, string[]> phrases = [];

    /// <summary>Every score of a file. The lines above the first one belong to all of them.</summary>
    public static List<Score> ReadFile(string path)
    {
        // Lines are numbered before comments and blank lines drop out, so errors name the true
        // line. Only a word that begins with # starts a comment, so C#4 stays a note.
        var lines = File.ReadLines(path)
            .Select((text, index) => (Number: index + 1, Words: text.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            .Select(line => line with { Words = [.. line.Words.TakeWhile(word => word[0] != '#')] })
            .Where(line => line.Words.Length > 0)
            .ToList();
        // Lazy, and run through again for each score, so that each gets its own players and
        // phrases from these lines.
        var shared = lines.TakeWhile(line => !IsTitle(line.Words));

        var scores = new List<Score>();
        foreach (var (index, title) in lines.Index().Where(line => IsTitle(line.Item.Words)))
        {
            var score = new Score(title.Words[1], isMusic: title.Words[0] == "music");
            var reader = new ScoreReader(score);
            foreach (var (number, words) in shared.Concat(lines.Skip(index + 1).TakeWhile(line => !IsTitle(line.Words))))
            {
                try
                {
                    reader.ReadLine(words);
                }
                catch (FormatException error)
                {
                    throw new SoundException($"{Path.GetFileName(path)}, line {number}: {error.Message}");
                }
            }
            scores.Add(score);
        }
        return scores;
    }

    static bool IsTitle(string[] words) => words is ["sound" or "music", _];

    void ReadLine(string[] words)
    {
        switch (words)
        {
            // The score keeps one tempo and its notes are stored in beats, so a later tempo line
            // retimes the notes before it too.
            case ["tempo", var value]:
                score.Tempo = Notation.Number(value, 20, 600);
                break;
            case ["bar", var value]:
                score.BeatsPerBar = Notation.Number(value, 1, 16);
                break;
            case ["room", var value]:
                score.Room = Notation.Number(value, 0, 1);
                break;
            case ["level", var value]:
                score.Level = Notation.Number(value, -20, 6);
                break;
            case ["length", var value]:
                score.Length = Notation.Number(value, 0.05, 10);
                break;
            case ["player", var name, var instrument, .. var options]:
                AddPlayer(name, instrument, options);
                break;
            case ["phrase", var name, .. var notes]:
                // Expanded at once, so a phrase can use only what stands above it, and Expand need
                // go only one level deep.
                phrases[name] = [.. Expand(notes)];
                break;
            case ["section", ..]:
                // The player who is furthest on sets the start: with players at beats 16 and 12,
                // both go on from 16.
                double start = score.Beats;
                score.Players.ForEach(player => player.Beat = start);
                break;
            case [[.. var name, ':'], .. var notes]:
                var player = score.Players.Find(player => player.Name == name) ?? throw new FormatException($"Who is '{name}'?");
                foreach (string word in Expand(notes))
                    Play(player, word);
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not a line of a score.");
        }
    }

    void AddPlayer(string name, string instrument, string[] options)
    {
        var player = new Player(name, Notation.Program(instrument));
        foreach (string option in options)
        {
            _ = option.Split('=') switch
            {
                ["volume", var value] => player.Volume = Notation.Number(value, 0, 127),
                ["pan", var value] => player.Pan = Notation.Number(value, -100, 100),
                ["ring", var value] => player.Ring = Notation.Number(value, 0, 16),
                _ => throw new FormatException($"'{option}' is not one of volume=, pan= and ring=."),
            };
        }
        score.Players.Add(player);
    }

    IEnumerable<string> Expand(string[] words) => words.SelectMany(word => word is ['$', .. var name]
        ? phrases.GetValueOrDefault(name) ?? throw new FormatException($"There is no phrase '{name}'.")
        : [word]);

    /// <summary>
    /// Both swell signs do the same, as the dynamics before and after decide whether it grows or
    /// fades.
    /// </summary>
    void Play(Player player, string word)
    {
        if (Notation.Dynamics.TryGetValue(word, out int velocity))
            player.SetDynamic(velocity);
        else if (word is "<" or ">")
            player.BeginSwell();
        else if (word == "|")
            CheckBarLine(player);
        else
            PlayNotes(player, word);
    }

    void CheckBarLine(Player player)
    {
        // The remainder is taken to the nearest bar line, so a sum of rounded steps may fall just
        // short of it: beat 7.9995 in bars of 4 gives -0.0005 and passes.
        if (Math.Abs(Math.IEEERemainder(player.Beat, score.BeatsPerBar)) > 0.001)
            throw new FormatException(
                $"The bar line of '{player.Name}' falls inside bar {(int)(player.Beat / score.BeatsPerBar) + 1}.");
    }

    void PlayNotes(Player player, string word)
    {
        string[] parts = word.Split(':', 2);
        // The step stays in force for later words that give no length.
        if (parts is [_, var beats])
            player.Step = Notation.Number(beats, 0.001, 64);
        if (parts[0] != "-")
        {
            // Turns seconds into beats: at tempo 120 a beat lasts 0.5 s, so each further note
            // comes 0.07 beats later.
            double roll = parts[0].Contains('~') ? RollSeconds / score.Seconds(1) : 0;
            foreach (var (index, pitch) in parts[0].Split('+', '~').Index())
                player.Strike(player.Program == null ? Notation.DrumKey(pitch) : Notation.Key(pitch), index * roll);
        }
        player.Beat += player.Step;
    }
}
