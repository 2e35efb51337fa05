namespace Zanth;

/// <summary>The texts of the feedback dialogs. A text's key is the installed prefix followed by its name.</summary>
public enum FeedBackText
{
    levelReviewEntryTitle, levelReviewEntryDes, levelReviewEntryLike, levelReviewEntryDisLike, levelReviewEntryThx,
    chooseOptionTitle,
    notGoodWordBtn, notGoodWordTitle, notGoodWordDes, notGoodWordsubmit,
    noWordsFoundTitle, noWordsFoundDes, noWordsFoundBtn,
    missingWordBtn, missingWordTitle, missingWordDefaultHint, missingWordDes, missingWordSubmit,
    otherBtn, otherBtnTitle, otherBtnDes, otherBtnSubmit,
    successFeedbackDes, successFeedbackbtn,
    jumpContactUsDes, jumpContactUsNow, jumpContactUsLater,
}

public interface IFeedBackTextGetter
{
    string GetText(string key);

    /// <summary>As the player reads them. The last stands for none of the others.</summary>
    IReadOnlyList<string> GetPreMadeProblems();

    /// <summary>The same problems, as the analytics name them.</summary>
    IReadOnlyList<string> GetPreMadeProblemsAlias();
}

/// <summary>Takes the texts from the game's string table.</summary>
public sealed class JuxTextGetter : IFeedBackTextGetter
{
    public const string KeyPrefix = "juxfb_";

    public string GetText(string key) => DictLocalizationMgr.GetText(key);

    public IReadOnlyList<string> GetPreMadeProblems() => Numbered("problems_");

    public IReadOnlyList<string> GetPreMadeProblemsAlias() => Numbered("problems_alias_");

    List<string> Numbered(string stem)
    {
        int count = Math.Max(DictFeatureMgr.GetInt(FeatureName.feedback, FeatureProName.question_count), 0);
        return [.. Enumerable.Range(1, count).Select(number => GetText($"{KeyPrefix}{stem}{number}"))];
    }
}
