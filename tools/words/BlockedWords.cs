namespace Zanth.Tools;

/// <summary>The words unfit to praise a child for, which the game never rewards or shows.</summary>
static class BlockedWords
{
    /// <summary>The words of art/words/blocked.txt, which lists each inflection, in plain capitals.</summary>
    public static HashSet<string> Load() =>
    [
        .. File.ReadLines(Repo.Art("words", "blocked.txt"))
            .Where(line => line != "" && !line.StartsWith('#'))
            .Select(line => string.Concat(line.Select(Rot13))),
    ];

    static char Rot13(char letter) => (char)(letter < 'N' ? letter + 13 : letter - 13);
}
