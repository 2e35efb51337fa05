/*
 * Builds the three help topics from one layout: a title, a close button and a slide view with one
 * page per lesson. Each template only names its topic and lists its lessons in the order of the
 * pages. The position in that list also picks the page's texts, so moving a lesson means moving
 * its texts too.
 */
namespace Zanth;

public sealed partial class HowToPlayDialog
{
    /// <summary>
    /// 640 of film and 270 below it, 910 in all; the text starts 742 down, which leaves it 168.
    /// </summary>
    const float PageHeight = Demo.Height + 270;

    [Template(TemplateMgr.Dialogs + GameViewMgr.HowToPlayNormalDialog)]
    static Node BuildNormal() =>
        Build("instruction_normal", Lessons.Swiping, Lessons.Directions, Lessons.Falling, Lessons.Shuffling);

    [Template(TemplateMgr.Dialogs + GameViewMgr.HowToPlayDailyDialog)]
    static Node BuildDaily() => Build("instruction_daily", Lessons.TodaysPuzzle, Lessons.Milestones, Lessons.MissedDays);

    [Template(TemplateMgr.Dialogs + GameViewMgr.HowToPlayOtherDialog)]
    static Node BuildOther() => Build("instruction_other", Lessons.BonusWords, Lessons.CoinTiles, Lessons.Hints, Lessons.Clues);

    /// <param name="topic">The key of the title, with which the keys of the pages' texts begin too.</param>
    static Node Build(string topic, params Action<Demo>[] lessons) => Dialog.Frame<HowToPlayDialog>(topic, (view, frame) =>
    [
        frame.CloseButton(),
        SlideView.Build([.. lessons.Select((lesson, index) => Page(topic + "_", index, lesson))], out view.slideView),
    ]);

    /// <summary>
    /// The film's animator state takes the name that SlideView gives to this index, so the two must
    /// use the same number.
    /// </summary>
    static Node Page(string prefix, int index, Action<Demo> lesson) => Box("page").Sized(Demo.Width, PageHeight).With(
        Demo.Build(SlideView.StateOf(index), lesson).Pinned(Anchor.Top),
        Label(Tr(PageIconsAndText.TitleKey(prefix, index)), 56).Within(Demo.Width, 72).Pinned(Anchor.Top, 0, -Demo.Height - 24),
        Paragraph(Tr(PageIconsAndText.TextKey(prefix, index)), size: 40).Pinned(Anchor.Top, 0, -Demo.Height - 102));
}
