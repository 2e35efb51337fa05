namespace Zanth;

/// <summary>Where the dictionary was opened from.</summary>
public enum OpenDictionaryType { none, playgroundAnswer, extraword, levelsummaryAnswer, levelsummaryBtn }
