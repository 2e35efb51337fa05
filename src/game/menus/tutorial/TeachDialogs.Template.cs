/*
 * Lays out the content of six lesson dialogs, each in a static Build that is registered under its
 * dialog's key by the Template attribute. Four of them use the Frame of LiftingTeachDialog, which
 * brings a close button, the layer for lifted things and the arrow. The bonus-word and video
 * lessons call Dialog.Frame directly and list their own buttons. Parts that a dialog changes after
 * building are stored in fields of its view as they are made.
 */
namespace Zanth;

public sealed partial class ClueTipTeachDialog
{
    /// <summary>
    /// There is no OK button: the lesson ends with a tap on the lifted clue button or on the
    /// frame's close button.
    /// </summary>
    [Template(TemplateMgr.Dialogs + GameViewMgr.ClueTipTeachDialog)]
    static Node Build() => Frame<ClueTipTeachDialog>("teach_clue_title", (_, _) =>
    [
        Dialog.Medallion(
            LetterTile.Build("A").Scaled(0.7f).At(-112, -44).Turned(14),
            LetterTile.Build("?").Scaled(0.7f).At(112, 52).Turned(-12),
            Emblem(Icons.Search, 180)),
        Paragraph(Tr("teach_clue_des")),
        Paragraph(Tr("teach_clue_tap")).Coloured(Palette.Ink),
    ]);
}

public sealed partial class HintAndShuffleTeachDialog
{
    /// <summary>
    /// The OK button is kept in btnOk so that NudgeOk can make it pulse when a lifted button is
    /// tapped.
    /// </summary>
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
    /// The emblem's 132 and the gap of 32 make up the 164 taken from the text's width; change them
    /// together.
    /// </summary>
    static RowLayout Explained(string icon, string words) =>
        Row(32, Emblem(icon, 132), Paragraph(Tr(words), Buttons.Width - 164).Aligned(Anchor.Left));

    /// <summary>
    /// Reads the amount from the tutor settings when the dialog is built, and shows it without
    /// granting it: 3 becomes "+3".
    /// </summary>
    static Text Gift(FeatureProName amount) => Label($"+{DictFeatureMgr.GetInt(FeatureName.tutor, amount)}", 56);
}

public sealed partial class SuperhintTeachDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.SuperhintTeachDialog)]
    static Node Build() => Frame<SuperhintTeachDialog>("teach_super_hint_title", (_, _) =>
    [
        Dialog.Medallion(LetterTile.Build("W").At(-24, -30).Turned(6), Picture("firefly").Sized(170).At(62, 62)),
        Paragraph(Tr("teach_super_hint_des")),
        OkButton(),
    ]);
}

public sealed partial class LevelGridRewardTeachDialog
{
    // It stands high and is low, to leave the board in sight.
    [Template(TemplateMgr.Dialogs + GameViewMgr.LevelGridRewardTeachDialog)]
    static Node Build() => Frame<LevelGridRewardTeachDialog>("teach_coin_tiles_title", (_, frame) =>
    {
        frame.Panel.At(Anchor.Top, 0, -560);
        // The picture's 190 and the gap of 28 make up the 218 taken from the text's width.
        return
        [
            Row(28, Picture("coins").Sized(190), Paragraph(Tr("teach_coin_tiles_des"), Buttons.Width - 218).Aligned(Anchor.Left)),
            OkButton(),
        ];
    });
}

public sealed partial class ExtraWordCollectionTeachDialog
{
    // It stands low under a thin veil, to leave the collection in sight.
    [Template(TemplateMgr.Dialogs + GameViewMgr.ExtraWordCollectionTeachDialog)]
    static Node Build() => Dialog.Frame<ExtraWordCollectionTeachDialog>("teach_extra_word_title", (view, frame) =>
    {
        frame.Veil.Alpha = 0.3f;
        frame.Panel.At(Anchor.Bottom, 0, 380);
        // The disc's 170 and the row's gap of 32 make up the 202 taken from the text's width
        // below. The text stays empty here, because the word it names is known only when
        // OnFirstShown runs.
        var book = Disc(Palette.Sand, 170).With(Icon(Icons.Book, 104).InDeepAccent(), Coin(64).At(60, 56));
        return
        [
            frame.CloseButton("Close"),
            Row(32, book, view.textContent = Paragraph(width: Dialog.ContentWidth - 202).Aligned(Anchor.Left)),
            Buttons.Main("ButtonOk", Tr("teach_got_it")),
        ];
    });
}

public sealed partial class TeachWatchRVInGameDialog
{
    /// <summary>
    /// The description and the reward label are filled in by OnFirstShown, since the amount comes
    /// with the dialog's arguments. The medallion is where the coins fly from when the arguments
    /// name no other node.
    /// </summary>
    [Template(TemplateMgr.Dialogs + GameViewMgr.TeachWatchRVInGameDialog)]
    static Node Build() => Dialog.Frame<TeachWatchRVInGameDialog>("teach_rvads_title", (view, _) =>
    [
        view.defaultFlyStart = Dialog.Medallion(Picture("dialogs/television").Sized(250).At(-14, 12), Picture("coins").Sized(150).At(104, -82)),
        view.descText = Paragraph(),
        Buttons.Video("ButtonOK", Tr("teach_rvads_watch")).WithCoins(out view.txtRewardCount),
        Buttons.Quiet("ButtonCancel", Tr("teach_rvads_later")),
    ]);
}
