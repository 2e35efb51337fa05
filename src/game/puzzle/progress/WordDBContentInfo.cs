namespace Zanth;

public enum WordDBContentType { None, Normal, DailyPuzzle }

/// <summary>Which level file the level store holds.</summary>
public readonly record struct WordDBContentInfo(WordDBContentType dbType, int hardLevel, int dbFileSuffixNum);
