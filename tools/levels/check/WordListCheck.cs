namespace Zanth.Tools;

/// <summary>Finds the blocked words that the shipped bonus list would reward, as the game reads that list.</summary>
static class WordListCheck
{
    public static IEnumerable<string> Faults(HashSet<string> blocked) =>
        blocked.Order(StringComparer.Ordinal)
            .Where(ExtraWordDB.CheckExtraWord)
            .Select(word => $"The bonus list has the blocked word {word}.");
}
