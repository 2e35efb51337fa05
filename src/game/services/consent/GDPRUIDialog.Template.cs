/*
 * Builds the two variants of the consent dialog, which differ only in their title, description and
 * terms texts. The button names btn_OK and btn_Terms correspond to the handlers On_btn_OK_Click
 * and On_btn_Terms_Click, so rename them together.
 */
namespace Zanth;

public sealed partial class GDPRUIDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.GDPRUIADialog)]
    static Node BuildWelcome() => Build("gdpr_welcome_title", "gdpr_welcome_des", "gdpr_read_terms");

    [Template(TemplateMgr.Dialogs + GameViewMgr.GDPRUIBDialog)]
    static Node BuildChoice() => Build("gdpr_choice_title", "gdpr_choice_des", "gdpr_more_options");

    static Node Build(string title, string description, string terms) => Dialog.Frame<GDPRUIDialog>(title, (_, _) =>
    [
        Dialog.Medallion(Picture("dialogs/shield")),
        Paragraph(Tr(description)),
        Buttons.Main("btn_OK", Tr("gdpr_agree"), Icons.Check),
        Buttons.Quiet("btn_Terms", Tr(terms), Icons.Book),
    ]);
}
