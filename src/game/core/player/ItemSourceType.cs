/*
 * Tags a grant with its source for analytics. Each member sets its own number, and the numbers
 * have gaps (0, then 3; 20, then 32), so moving a line changes no value, while a new member needs
 * an unused number.
 */
namespace Zanth;

/// <summary>Where a grant comes from, as analytics knows it.</summary>
public enum ItemSourceType
{
    FromNone = 0,
    FromGame = 3,
    FromInitial = 4,
    FromDailyReward = 5,
    FromCellReward = 6,
    FromExtraWord = 7,
    FromPackReward = 8,
    FromSpendingCoin = 9,
    FromRewardVideo = 10,
    FromConnectFB = 11,
    FromBackDoor = 12,
    FromFeedback = 13,
    FromTeach = 14,
    FromEmail = 15,
    FromFromMiniGame = 16,
    FromDailyPuzzle = 17,
    FromDailyRewardTurnTable = 18,
    FromStorage = 20,
    FromRVInGame = 32,
    FromRVPackEnd = 33,
    FromRVLevelEnd = 34,
    FromClueExchange = 35,
    FromBalloon = 36,
    FromSuperhintExchange = 37,
    FromFlowerExchange = 38,
    FromRelogin = 41,
}
