/*
 * Builds both dialogs of the stack from one layout. Each holds the other's template name, which
 * its button opens, and their opposite offsets keep both in view.
 */
using static Zanth.Tools.ShowcaseUi;

namespace Zanth.Tools;

sealed partial class StackDialog
{
    public static Node BuildLow() => Build(Showcase.LowOrder, y: 310, Showcase.HighDialog, "Open one above",
        "One overlay serves the whole stack. It lies just below the top dialog.");

    public static Node BuildHigh() => Build(Showcase.HighOrder, y: -330, Showcase.LowDialog, "Open one below",
        "A dialog of a lower order opens beneath this one. Escape closes only the top one.");

    /// <summary>
    /// The order given here only makes the title. The stacking follows sortingOrder in Showcase,
    /// set from the same constants.
    /// </summary>
    static Node Build(int order, float y, string other, string offer, string words) => Layer("dialog")
        .Having(new StackDialog { other = other })
        .With(Dialog.TitledPanel($"Sorting order {order}", out _).At(0, y).With(
            RoundButton("btn_close", Icons.Close).Floating().At(Anchor.TopRight, -28, -24),
            Paragraph(words),
            MainButton("btn_other", offer),
            QuietButton("btn_closeAll", "Close all")))
        .Dropping();
}
