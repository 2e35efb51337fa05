namespace Zanth;

/// <summary>The kinds of reward. The numbers appear in tables, switches and mails.</summary>
public enum ItemType
{
    unknown = 0,
    gold = 1,
    hint = 2,
    shuffle = 3,
    clue = 4,
    superhint = 5,
    discountCardCommon = 10,
    discountCardHint = 11,
    discountCardShuffle = 12,
    discountCardClue = 13,
    discountCardSuperHint = 14,
    noads = 20,
    topLevel = 21,
    miniCoin = 30,
    dailyStar = 40,
    magnet = 41,
}
