namespace Zanth;

/// <summary>The lessons that the game teaches. The numbers are what analytics knows them by.</summary>
public enum TeachStepID
{
    clue = 2, hintAndShuffle = 3, coinword = 5, noad = 6, rewardVideo = 8, superhint = 9, clueSwitch = 10,
    firstShowDailySelect = 11,
}
