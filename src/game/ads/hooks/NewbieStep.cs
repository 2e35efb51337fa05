/*
 * Numbers the tutorial moments that NewbieSteps picks by level and by words found, roughly in the
 * order a newcomer meets them. Each value is written out, because inserting a step must not shift
 * the others.
 */
namespace Zanth;

/// <summary>The stations of a newcomer's first levels. The numbers are what analytics knows them by.</summary>
public enum NewbieStep
{
    enterLevel_1 = 2,
    correctAnswerInLevel1_1 = 3,
    correctAnswerInLevel1_2 = 4,
    correctAnswerInLevel1_3 = 5,
    correctAnswerInLevel1_4 = 6,
    /// <summary>
    /// The numbering has gaps, here at 7 and later at 11, so a next step cannot be had by adding
    /// one.
    /// </summary>
    passLevel_1 = 8,
    enterLevel_2 = 9,
    showTeachClue = 10,
    correctAnswerInLevel2_1 = 12,
    correctAnswerInLevel2_2 = 13,
    correctAnswerInLevel2_3 = 14,
    passLevel_2 = 15,
    enterLevel_3 = 16,
    showTeachHintAndShuffle = 17,
    passLevel_3 = 18,
    enterLevel_4 = 19,
    showTeachSubscript = 20,
    passLevel_4 = 21,
    enterLevel_5 = 22,
    passLevel_5 = 23,
    backToLevelSelectOnPassPack1 = 24,
    getFirstDailyReward = 25,
    enterLevel_6 = 26,
    passLevel_6 = 27,
    showTeachSuperhint = 28,
    showTeachClueSwitch = 29,
}
