/*
 * Builds the pill that AnswerArea instantiates for each found word; its size of 150 by 52 lasts
 * only until the item measures its text.
 */
namespace Zanth;

public sealed partial class AnswerWordItem
{
    [Template(TemplateMgr.Items + TemplateName)]
    static Node Build()
    {
        var item = Pill(Color.White.WithAlpha(0.92f)).Named(TemplateName).Solid().Sized(150, 52).Node.Add<AnswerWordItem>();
        item.cgContent = item.Node.Add<Group>();
        return item.With(item.textContent = Label("", FontSize).InDeepAccent().Set(text => text.LetterSpacing = 1.5f)).Node;
    }
}
