namespace Zanth;

/// <summary>What a released swipe turned out to be.</summary>
public enum AnswerResult { Correct, EmptyString, OneLetter, TwoLetter, ExtraWord, ExtraWordRepeat, NotAWord }
