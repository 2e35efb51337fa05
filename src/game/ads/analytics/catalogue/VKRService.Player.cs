/*
 * Reports what the player does around the levels, such as getting items, querying the dictionary,
 * changing settings, rating and asking for support. Most methods hand their arguments straight to
 * Event, where they carry no names, so their order is part of the reported format. Methods that
 * read Game do so before the event's gate is reached, so they throw InvalidOperationException
 * until Init has run, even while Enabled is off.
 */
namespace Moxlen.Analytics.VKR;

public enum ViewEventType { Enter = 1, Exit }

// The events of what the player does outside a level's own course.
public sealed partial class VKRService
{
    /// <summary>
    /// Invariant lower-casing gives a source the same spelling whatever the system culture; a null
    /// source stays null.
    /// </summary>
    public void LogItemGot(string? itemId, int itemGotCount, string? itemSource) =>
        Event("item_got", itemId, itemGotCount, itemSource?.ToLowerInvariant());

    /// <summary>
    /// Of fills v1 to v5, ending with coinCost, and With then adds v7 to v9, so v6 is absent rather
    /// than empty. The signature joins the values in the order they were set, so moving one changes
    /// it.
    /// </summary>
    public void LogItemUsed(
        string? itemId, int itemUsedCount, int itemLeft, string? itemUseType,
        string? hintWord, string? wordsLeftCount, string? itemName, int coinCost) => IntrLogEvent(
        "item_use",
        EventTable.Of(itemId, itemUsedCount, itemLeft, itemUseType, coinCost)
            .With(7, hintWord).With(8, wordsLeftCount).With(9, itemName));

    public void LogGuide(
        string? guideName, string? guideAction, string? levelPass, string? hintUse,
        string? duration, string? actualDuration, string? freeHintCount) =>
        Event("guide", guideName, guideAction, levelPass, hintUse, duration, actualDuration, freeHintCount);

    public void LogOpenDictionary(string? openType, string? word, int openTimes) =>
        Event("word_query", openType, word, openTimes);

    public void LogReqDictionaryApi(string? word, string? statut) => Event("word_query_result", word, statut);

    public void LogSetting(string? btnName, int status) => Event("settings_btn", btnName, status);

    public void LogRedeem(int result, string? content) => Event("redeem", result, content);

    public void LogRecord(int result, string? content) => Event("record", result, content);

    public void LogSelectMusic(string? curPlayList, string? addPlayList, string? removePlayList) =>
        Event("music_select", curPlayList, addPlayList, removePlayList);

    public void LogUnlockMusic(int musicId) => Event("music_unlock", musicId);

    public void LogSelectTheme(int themeId) => Event("theme_select", themeId);

    public void LogGotEmoji(string? fromType, string? emojiId, string? fromWord, int gotCount) =>
        Event("got_emoji", fromType, emojiId, fromWord, gotCount);

    public void LogRateStar(int starCount, int popupTimes, string? actionBtn, string? secondPopAction, string? isRate) =>
        Event("rate_star", Game.GetEventViewName, starCount, popupTimes, actionBtn, secondPopAction, isRate);

    /// <summary>
    /// The cast checks nothing: 1 gives "support_view", 2 gives "support_close" and another number
    /// gives "support". An exit sent this way lacks the two details that LogSupportViewExitEvent
    /// adds.
    /// </summary>
    public void LogSupportViewEvent(int type) => Event(SupportEvent((ViewEventType)type), Game.GetEventViewName);

    public void LogSupportViewEnterEvent() => LogSupportViewEvent((int)ViewEventType.Enter);

    public void LogSupportViewExitEvent(string? openMode, bool isSendMessage) =>
        Event(SupportEvent(ViewEventType.Exit), Game.GetEventViewName, openMode, isSendMessage);

    /// <summary>
    /// The counter is raised before it is read, so the first attempt with a tag reports 1, and it
    /// moves even when the event itself is dropped.
    /// </summary>
    public void LogFbConnectBegin(string? tag)
    {
        const string Name = "fb_conn_begin";
        IncEventCount(CounterOf(Name, tag));
        Event(Name, Game.GetEventViewName, tag, GetEventCount(CounterOf(Name, tag)));
    }

    public void LogFbConnectResult(bool success, string? fbId) => Event("fb_conn_end", success, fbId);

    public void LogFbDisconnect() => Event("fb_disconnect", Game.GetEventViewName);

    static string SupportEvent(ViewEventType type) => type switch
    {
        ViewEventType.Enter => "support_view",
        ViewEventType.Exit => "support_close",
        _ => "support",
    };
}
