/*
 * Translates a level number, or a count of words found, into the matching NewbieStep through one
 * shared lookup, Nth. Anything beyond the listed steps gives null.
 */
using static Zanth.NewbieStep;

namespace Zanth;

/// <summary>The newcomer's step that a moment of the top level stands for, if any.</summary>
static class NewbieSteps
{
    public static NewbieStep? OnEntering(int level) =>
        Nth(level, enterLevel_1, enterLevel_2, enterLevel_3, enterLevel_4, enterLevel_5, enterLevel_6);

    public static NewbieStep? OnPassing(int level) =>
        Nth(level, passLevel_1, passLevel_2, passLevel_3, passLevel_4, passLevel_5, passLevel_6);

    public static NewbieStep? OnFinding(int level, int wordsFound) => level switch
    {
        1 => Nth(wordsFound, correctAnswerInLevel1_1, correctAnswerInLevel1_2, correctAnswerInLevel1_3, correctAnswerInLevel1_4),
        2 => Nth(wordsFound, correctAnswerInLevel2_1, correctAnswerInLevel2_2, correctAnswerInLevel2_3),
        _ => null,
    };

    /// <summary>
    /// Counts from 1: the third word in level 2 gives correctAnswerInLevel2_3, while 0 or a fourth
    /// word gives null.
    /// </summary>
    static NewbieStep? Nth(int n, params ReadOnlySpan<NewbieStep> steps) => n >= 1 && n <= steps.Length ? steps[n - 1] : null;
}
