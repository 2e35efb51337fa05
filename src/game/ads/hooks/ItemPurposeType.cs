namespace Zanth;

/// <summary>What coins were spent on. The numbers are what analytics knows them by.</summary>
public enum ItemPurposeType { ForNone = 0, ForHint = 2, ForSuperHint = 5, ForEnterDailyPuzzle = 11 }
