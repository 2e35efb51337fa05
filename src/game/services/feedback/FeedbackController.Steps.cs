/*
 * Chains the feedback dialogs: each step opens one and subscribes to its events, and the handlers
 * open the next. A level summary starts at AskForReview and the playground at AskWhatIsWrong,
 * where the player picks bad words, a missing word or another problem. Selections go into
 * dataProxy as they change, and Report sends a copy of them together with the moment that names
 * the step.
 */
using static Zanth.SendMomentType;

namespace Zanth;

// Every button also closes its own dialog, so each step replaces one dialog by the next.
public abstract partial class FeedbackController
{
    void AskForReview()
    {
        var skin = PopLevelReviewDialog();
        skin.onClose += _ => Report(eLevelReviewClose);
        skin.likeBtn.Clicked += OnLikeBtnClick;
        skin.dislikeBtn.Clicked += OnDislikeBtnClick;
    }

    void OnLikeBtnClick() => Thank(eLevelReviewLike);

    void OnDislikeBtnClick() => AskWhatIsWrong();

    void AskWhatIsWrong()
    {
        var skin = PopChooseOprationDialog();
        skin.notGoodWordBtn.Clicked += OnClickNotGoodBtn;
        skin.missingWordBtn.Clicked += OnClickMissingWordGoogBtn;
        skin.otherBtn.Clicked += OnClickOtherBtn;
    }

    void OnClickNotGoodBtn()
    {
        // Without words there is nothing to select from, so the player gets a notice instead and
        // nothing is reported.
        if (dataProxy.Words.Count == 0)
        {
            PopNoWordsFoundDialog();
            return;
        }
        var skin = PopNotGoodWordDialog();
        skin.onClose += _ => Report(eNotGoodWordClose);
        skin.onBadWordSubmit += OnBadWordSubmit;
        skin.onSelectionChange += OnWordSelectionChanged;
        // Filled after the handlers are attached, so a selection raised while filling would reach
        // dataProxy too.
        skin.SetData(dataProxy.Words, dataProxy.Theme);
    }

    void OnWordSelectionChanged(bool selected, string word)
    {
        if (selected)
            dataProxy.AddBadWord(word);
        else
            dataProxy.RemoveBadWord(word);
    }

    void OnBadWordSubmit() => Thank(eNotGoodWordSubmit);

    void OnClickMissingWordGoogBtn()
    {
        var skin = PopMissWordDialog();
        skin.onClose += _ => Report(eMissWordClose);
        skin.onMissingWordSubmit += OnSubmitMissingWord;
    }

    void OnSubmitMissingWord(string text)
    {
        // Stored before Thank, because the report copies the answers at that moment.
        dataProxy.SetMissingWord(text);
        Thank(eMissWordSubmit);
    }

    void OnClickOtherBtn()
    {
        var skin = PopOtherProblemsDialog();
        skin.onClose += _ => Report(eOtherProblemsClose);
        skin.onSubmit += OnSubmitOtherProblems;
        skin.onSelectionChange += OnProblemSelectionChanged;
        skin.SetData(dataProxy.GetPreMadeProblems());
    }

    /// <summary>
    /// The index refers to the list given to SetData in OnClickOtherBtn, and dataProxy translates
    /// it into an alias.
    /// </summary>
    void OnProblemSelectionChanged(bool selected, int index)
    {
        if (selected)
            dataProxy.AddProblem(index);
        else
            dataProxy.RemoveProblem(index);
    }

    void OnSubmitOtherProblems()
    {
        // Takes the last alias, which stands for none of the others. With the aliases a, b and c,
        // choosing c leads to the support offer even if a is chosen as well. An empty list does
        // not match the pattern, so it is logged, and the player is neither thanked nor reported.
        if (dataProxy.GetPreMadeProblemsAlias() is not [.., var none])
            Debugger.LogDError(FeedBackDataProxy.AliasError);
        else if (dataProxy.Problems.Contains(none))
            OfferSupport();
        else
            Thank(eOtherProblemsSubmit);
    }

    void OfferSupport()
    {
        PopJumpToContactUsDialog().nowBtn.Clicked += OnNowJumpBtnClick;
        Report(eOtherProblemsNoneItem);
    }

    static void OnNowJumpBtnClick() => HelpShiftMgr.Instance.ShowConversation();

    void Thank(SendMomentType moment)
    {
        PopDialogFeedBackSuccessDialog();
        Report(moment);
    }

    void Report(SendMomentType moment) => FeedbackVKRController.SendFeedBackEventEvents(moment, dataProxy.CloneData());
}
