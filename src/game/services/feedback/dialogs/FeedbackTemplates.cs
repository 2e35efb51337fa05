/*
 * Builds the feedback dialogs, one method for each, registered under the dialog's name by its
 * Template attribute. A method gives Frame a title key and a function that creates the controls
 * and stores them in the skin's fields as it lists them. Frame makes the view and the skin, joins
 * them, and puts the close button ahead of that content. From then on the view closes the dialog,
 * while the skin raises events for the controller. Texts are read while a dialog is built, so
 * FeedbackController.DataProxy must be there first.
 */
using static Zanth.FeedBackText;

namespace Zanth;

/// <summary>The layouts of the eight feedback dialogs. Their texts come from the installed controller.</summary>
static partial class FeedbackTemplates
{
    /// <summary>
    /// Limits what can be typed into the missing word field, in characters.
    /// </summary>
    const int LongestWord = 24;

    [Template(TemplateMgr.Dialogs + GameViewMgr.DialogFeedBackLevelReview)]
    static Node LevelReview() => Frame<DialogFeedBackLevelReview, DialogLevelReviewSkin>(levelReviewEntryTitle, skin =>
    [
        Dialog.Medallion(Picture("dialogs/bubbles")),
        Paragraph(Say(levelReviewEntryDes)),
        skin.likeBtn = Buttons.Main("btn_Like", Say(levelReviewEntryLike), Icons.Heart),
        skin.dislikeBtn = Buttons.Quiet("btn_Dislike", Say(levelReviewEntryDisLike), Icons.Flag),
    ]);

    /// <summary>
    /// Inside Say, a bare notGoodWordBtn is the text key from FeedBackText; skin.notGoodWordBtn is
    /// the button. The same goes for the other two.
    /// </summary>
    [Template(TemplateMgr.Dialogs + GameViewMgr.DialogFeedBackChooseOpration)]
    static Node ChooseOpration() => Frame<DialogFeedBackChooseOpration, DialogChooseOprationSkin>(chooseOptionTitle, skin =>
    [
        Dialog.Medallion(Picture("dialogs/patched_tile")),
        skin.notGoodWordBtn = Buttons.Quiet("btn_NotGoodWord", Say(notGoodWordBtn), Icons.Flag),
        skin.missingWordBtn = Buttons.Quiet("btn_MissingWord", Say(missingWordBtn), Icons.Search),
        skin.otherBtn = Buttons.Quiet("btn_Other", Say(otherBtn), Icons.Chat),
    ]);

    /// <summary>
    /// The word template must stay outside wordContainer, because the view destroys that node's
    /// children at a switch-on and the template is needed for later clones.
    /// </summary>
    [Template(TemplateMgr.Dialogs + GameViewMgr.DialogFeedBackNotGoodWord)]
    static Node NotGoodWord() => Frame<DialogFeedBackNotGoodWord, DialogNotGoodWordSkin>(notGoodWordTitle, skin =>
    [
        ListHeading(Icons.Flag, Column(4,
            skin.levelTheme = Label("", 52).InDeepAccent().Within(HeadingWidth, 68).Aligned(Anchor.Left),
            HeadingText(notGoodWordDes))),
        skin.wordContainer = WordGrid(),
        skin.wordTemplate = WordItem(),
        skin.submitBtn = Submit(notGoodWordsubmit),
    ]);

    [Template(TemplateMgr.Dialogs + GameViewMgr.DialogFeedBackNoWordsFound)]
    static Node NoWordsFound() => Frame<DialogFeedBackNoWordsFound, DialogNoWordsFoundSkin>(noWordsFoundTitle, skin =>
    [
        Dialog.Medallion(Dialog.Tile("?", -62, 44, 12), Dialog.Tile("?", 58, 58, -10), Badge(Icons.Search, 140).At(0, -56)),
        Paragraph(Say(noWordsFoundDes)),
        skin.okBtn = Buttons.Main("btn_OK", Say(noWordsFoundBtn)),
    ]);

    [Template(TemplateMgr.Dialogs + GameViewMgr.DialogFeedBackMissingWord)]
    static Node MissingWord() => Frame<DialogFeedBackMissingWord, DialogMissWordSkin>(missingWordTitle, skin =>
    [
        Dialog.Medallion(
            Dialog.Tile("W", -92, 26, 12), Dialog.Tile("?", 0, 56, 0), Dialog.Tile("N", 92, 26, -12),
            Badge(Icons.Pencil, 130).At(0, -66)),
        Paragraph(Say(missingWordDes)),
        skin.missingWordInput = Field("input_Word", Say(missingWordDefaultHint), Buttons.Width)
            .Set(input => input.CharacterLimit = LongestWord),
        skin.submitBtn = Submit(missingWordSubmit),
    ]);

    /// <summary>
    /// Both items start hidden and outside the container. SetData clones problemTemplate for the
    /// ordinary problems, but moves noneItem itself into the list, as its last entry.
    /// </summary>
    [Template(TemplateMgr.Dialogs + GameViewMgr.DialogFeedBackOtherProblems)]
    static Node OtherProblems() => Frame<DialogFeedBackOtherProblems, DialogOtherProblemsSkin>(otherBtnTitle, skin =>
    [
        ListHeading(Icons.Chat, HeadingText(otherBtnDes)),
        skin.problemsContainer = Column(Gap).Node,
        skin.problemTemplate = ProblemItem("problem"),
        skin.noneItem = ProblemItem("none"),
        skin.submitBtn = Submit(otherBtnSubmit),
    ]);

    /// <summary>
    /// Shares its title key with OtherProblems, so a change to that text shows in both.
    /// </summary>
    [Template(TemplateMgr.Dialogs + GameViewMgr.DialogFeedBackJumpToContactUs)]
    static Node JumpToContactUs() => Frame<DialogFeedBackJumpToContactUs, DialogJumpToContactUsSkin>(otherBtnTitle, skin =>
    [
        Dialog.Medallion(Picture("dialogs/paper_plane")),
        Paragraph(Say(jumpContactUsDes)),
        skin.nowBtn = Buttons.Main("btn_Now", Say(jumpContactUsNow), Icons.Mail),
        skin.laterBtn = Buttons.Quiet("btn_Later", Say(jumpContactUsLater)),
    ]);

    [Template(TemplateMgr.Dialogs + GameViewMgr.DialogFeedBackSuccess)]
    static Node Success() => Frame<DialogFeedBackSuccess, DialogFeedBackSuccessSkin>(levelReviewEntryThx, skin =>
    [
        Dialog.Medallion(Picture("dialogs/happy_tile")),
        Paragraph(Say(successFeedbackDes)),
        skin.okBtn = Buttons.Main("btn_OK", Say(successFeedbackbtn)),
    ]);

    /// <summary>
    /// The skin has to be in view.skin, with its close button, before content runs, since content
    /// fills the skin's other fields. The OnCreated methods of view and skin subscribe to these
    /// buttons, so a control that content leaves out is still null there.
    /// </summary>
    static Node Frame<TView, TSkin>(FeedBackText title, Func<TSkin, IElement[]> content)
        where TView : FeedbackDialog<TSkin>, new()
        where TSkin : CloseableDialog, new() => Dialog.Frame<TView>(title: null, (view, frame) =>
    {
        // Say returns finished text, so it is set here directly and Dialog.Frame gets no title.
        frame.Title.Value = Say(title);
        view.skin = frame.Root.Add(new TSkin { closeBtn = frame.CloseButton() });
        return [view.skin.closeBtn, .. content(view.skin)];
    });

    static string Say(FeedBackText key) => FeedbackController.DataProxy.GetText(key);

    static SlabButton Submit(FeedBackText caption) => Buttons.Main("btn_Submit", Say(caption));

    /// <summary>
    /// The sizes follow from the white disc: at 150 the orange disc is 134 and the icon 90.
    /// </summary>
    static Shape Badge(string icon, float size) =>
        Disc(Color.White, size).With(Disc(Palette.Orange, size - 16), Icon(icon, size * 0.6f));
}
