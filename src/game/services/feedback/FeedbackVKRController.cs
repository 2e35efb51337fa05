/*
 * Translates a moment of the feedback, with the answers given so far, into the five strings of an
 * analytics event and logs them through the installed VKRService. GetParams does the mapping and
 * touches no state; SendFeedBackEventEvents passes its result on. Until Init has supplied a
 * service, events are dropped without a message.
 */
using static Zanth.SendMomentType;

namespace Zanth;

/// <summary>
/// A new member also needs an arm in GetParams, which throws for a moment that it does not know.
/// </summary>
public enum SendMomentType
{
    eLevelReviewLike, eLevelReviewDislike, eLevelReviewClose,
    eNotGoodWordSubmit, eNotGoodWordClose,
    eMissWordSubmit, eMissWordClose,
    eOtherProblemsSubmit, eOtherProblemsClose, eOtherProblemsNoneItem,
}

/// <summary>The parameters of a "level_feedback" event: source, action, options, words and message.</summary>
public sealed record FeedbackParams(string v1, string v2, string v3 = "", string v4 = "", string v5 = "");

/// <summary>Reports the player's answers to the analytics, which is the only place that they go.</summary>
public sealed class FeedbackVKRController
{
    const string MOMENT_PLAYGROUND = "game";
    const string MOMENT_LEVELSUMMARY = "end";
    const string PARAM_LIKE = "like";
    const string PARAM_DISLIKE = "dislike";
    const string PARAM_CLOSE = "x";
    const string PARAM_NOT_GOOD = "word";
    const string PARAM_MISSING = "extra";
    const string PARAM_NONE_SELECT = "none";
    const string NOT_GOOD_WORD_SEPARATOR = ";";

    VKRService? vkrService;

    static FeedbackVKRController Current => Runtime.Current.Single<FeedbackVKRController>();

    public static void Init(VKRService service) => Current.vkrService = service;

    public static void SendFeedBackEventEvents(SendMomentType moment, FeedBackVO data)
    {
        // Runs before the service is looked at, so an unknown moment throws even when none is
        // installed.
        var (source, action, options, words, message) = GetParams(moment, data);
        Current.vkrService?.LogLevelFeedback(source, action, options, words, message);
    }

    /// <summary>
    /// Submitting the bad words cat and dog from the playground gives "game", "dislike", "word",
    /// "cat;dog" and an empty message. Chosen problems go into the options instead of the words.
    /// Closing the review is the action "x", while closing a later dialog is a "dislike" with "x"
    /// as its option.
    /// </summary>
    public static FeedbackParams GetParams(SendMomentType moment, FeedBackVO data)
    {
        string source = data.entranceType == FeedBackEntranceType.eLevelSummary ? MOMENT_LEVELSUMMARY : MOMENT_PLAYGROUND;
        return moment switch
        {
            eLevelReviewLike => new(source, PARAM_LIKE),
            eLevelReviewDislike => new(source, PARAM_DISLIKE),
            eLevelReviewClose => new(source, PARAM_CLOSE),
            eNotGoodWordSubmit => new(source, PARAM_DISLIKE, PARAM_NOT_GOOD, v4: Joined(data.badWords)),
            eMissWordSubmit => new(source, PARAM_DISLIKE, PARAM_MISSING, v5: data.missingWord),
            eOtherProblemsSubmit => new(source, PARAM_DISLIKE, Joined(data.problems)),
            eOtherProblemsNoneItem => new(source, PARAM_DISLIKE, PARAM_NONE_SELECT),
            eNotGoodWordClose or eMissWordClose or eOtherProblemsClose => new(source, PARAM_DISLIKE, PARAM_CLOSE),
            _ => throw new ArgumentOutOfRangeException(nameof(moment)),
        };
    }

    /// <summary>
    /// An empty list gives an empty string, and a single entry has no separator.
    /// </summary>
    static string Joined(List<string> entries) => string.Join(NOT_GOOD_WORD_SEPARATOR, entries);
}
