/*
 * Lays out a row of explanation for each item button, a panel with the gift, and the button that
 * NudgeOk later pulses through btnOk.
 */
namespace Zanth;

public sealed partial class HintAndShuffleTeachDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.HintAndShuffleTeachDialog)]
    static Node Build() => Frame<HintAndShuffleTeachDialog>("teach_items_title", (view, _) =>
    [
        Explained(Icons.Shuffle, "teach_shuffle_des"),
        Explained(Icons.Bulb, "teach_hint_des"),
        Rounded(Palette.Sand, 40).Sized(Buttons.Width, 190).With(Row(
            14,
            Picture("gift_box").Sized(150),
            Spacer(20),
            Emblem(Icons.Shuffle, 84),
            Gift(FeatureProName.shuffle),
            Spacer(20),
            Coin(80),
            Gift(FeatureProName.coin))),
        view.btnOk = OkButton("teach_take_gift"),
    ]);

    /// <summary>
    /// The emblem's 132 plus the gap of 32 is the 164 that the text must give up.
    /// </summary>
    static RowLayout Explained(string icon, string words) =>
        Row(32, Emblem(icon, 132), Paragraph(Tr(words), Buttons.Width - 164).Aligned(Anchor.Left));

    /// <summary>
    /// Shows the configured amount without granting it.
    /// </summary>
    static Text Gift(FeatureProName amount) => Label($"+{DictFeatureMgr.GetInt(FeatureName.tutor, amount)}", 56);
}
