/*
 * Lists the dialogs for rating, consent, a house ad and feedback. Simple entries open a dialog
 * directly and may tap on through it by control name. The feedback entries build on one another:
 * Feedback opens the first dialog, Complaint answers it with a dislike, and the entry taps further
 * from there.
 */
using Moxlen.Analytics.VKR;
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The dialogs that ask for a rating, for consent and for feedback.</summary>
sealed class OpinionPages : IGalleryPages
{
    /// <summary>
    /// The feedback-words entry taps BADGER and WOODPECKER by name, so both must stay in this list.
    /// </summary>
    static readonly string[] Words = ["OTTER", "BADGER", "HEDGEHOG", "FOX", "SQUIRREL", "WOODPECKER", "DEER"];

    public IEnumerable<GalleryPage> Pages() =>
    [
        new("rate-fresh", studio => studio.Dialog(GameViewMgr.InAppRateDialog)),
        new("rate-four-stars", studio => studio.Dialog(GameViewMgr.InAppRateDialog).TapThrough("star4")),
        new("rate-no-store", studio => RateFive(studio.Start(topLevel: 12))),
        new("consent-welcome", studio => studio.Dialog(GameViewMgr.GDPRUIADialog)),
        new("consent-choice", studio => studio.Dialog(GameViewMgr.GDPRUIBDialog)),
        new("consent-terms", studio => Terms(studio, GDPRTermsOption.OkAndCancel)),
        new("consent-terms-forced", studio => Terms(studio, GDPRTermsOption.OnlyOk)),
        new("consent-terms-to-read", studio => Terms(studio, GDPRTermsOption.OnlyClose)),
        new("ads-house-download", studio => studio.Dialog(InAppDirectAdsDialog.TemplateName).TapThrough("ButtonDownload1")),
        new("feedback-review", studio => Feedback(studio, Words)),
        new("feedback-thanks", studio => Feedback(studio, Words).TapThrough("btn_Like")),
        new("feedback-choose", studio => Complaint(studio, Words)),
        new("feedback-words", studio => Complaint(studio, Words).TapThrough("btn_NotGoodWord", "BADGER", "WOODPECKER")),
        new("feedback-no-words", studio => Complaint(studio, []).TapThrough("btn_NotGoodWord")),
        new("feedback-missing-word", studio => Complaint(studio, Words).TapThrough("btn_MissingWord")),
        new("feedback-problems", studio => Complaint(studio, Words).TapThrough("btn_Other", "problem1", "problem3")),
        new("feedback-contact", studio => Complaint(studio, Words).TapThrough("btn_Other", "none", "btn_Submit")),
    ];

    static TestGame RateFive(TestGame game)
    {
        // Opens the dialog in a game that has already started, where the other rating entries let
        // the studio create one.
        game.Open<InAppRateDialog>(GameViewMgr.InAppRateDialog);
        game.TapThrough("star5", "btn_OK").Play(1);
        // Names the error that this path is expected to raise, so the text must match the message
        // exactly.
        game.ExpectError("The analytics service has not been started.");
        return game;
    }

    static TestGame Terms(Studio studio, GDPRTermsOption option)
    {
        // The option travels to the dialog in its argument bag, under KEY_ID.
        var game = studio.Dialog(GameViewMgr.GDPRTermsDialog, new Bag { [TransmitKeyValue.KEY_ID] = option });
        game.Play(1);
        return game;
    }

    static TestGame Feedback(Studio studio, string[] words)
    {
        var game = studio.Bare();
        // The service has to be installed before the controller is asked to open the dialog.
        TestGame.InstallFeedback(new VKRService());
        FeedbackController.PopFeedBack(FeedBackEntranceType.eLevelSummary, 12, "In the woods", words);
        game.Play(0.5);
        return game;
    }

    /// <summary>
    /// The taps follow in order: feedback-contact goes through btn_Dislike, btn_Other, none and
    /// btn_Submit. An empty word list is allowed and has its own entry.
    /// </summary>
    static TestGame Complaint(Studio studio, string[] words) => Feedback(studio, words).TapThrough("btn_Dislike");
}
