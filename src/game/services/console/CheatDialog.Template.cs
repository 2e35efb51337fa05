/*
 * Lays out the testers' console and connects its parts. GameBackDoor and YomSDKBackdoorButton are
 * added as components of the dialog, so both command listeners come and go with it.
 */
using Moxlen.Backdoor;

namespace Zanth;

public sealed partial class CheatDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.CheatDialog)]
    static Node Build() => Dialog.Frame<CheatDialog>("console_title", (view, frame) =>
    {
        frame.Root.Add<GameBackDoor>();
        var button = Buttons.Main("btn_Submit", Tr("console_run"), width: Dialog.ContentWidth);
        // Created before the fields, because their handlers and the button all call it. It gets
        // the two fields in the list below and reads them when something is submitted.
        var submit = button.Node.Add<YomSDKBackdoorButton>();
        return
        [
            frame.CloseButton().OnClick(view.RunAnimationOnExit),
            Dialog.Medallion(Terminal()),
            submit.command = Entry("command", "console_command"),
            submit.inputValue = Entry("inputValue", "console_value"),
            button.OnClick(submit.OnButtonClick),
        ];

        // Submitting either field does the same as pressing the button.
        TextField Entry(string name, string hint) =>
            Field(name, Tr(hint)).Set(entry => entry.Submitted += _ => submit.OnButtonClick());
    });

    static Shape Terminal() => Rounded(Palette.Ink, 28).Sized(210, 164).With(
        Row(10, Disc(Palette.Alert, 18), Disc(Palette.Gold, 18), Disc(Palette.Go, 18)).Pinned(Anchor.TopLeft, 22, -18),
        Icon(Icons.Forward, 84).Coloured(Palette.Go).At(-48, -16),
        Pill(Palette.Cream).Sized(64, 12).At(28, -38));
}
