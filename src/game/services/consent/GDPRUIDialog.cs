namespace Zanth;

/// <summary>Asks for the player's consent, who can agree here or go on to the terms. The shipped start-up does not ask.</summary>
public sealed partial class GDPRUIDialog : ConsentDialog
{
    /// <summary>For an opener of the terms that wants their answer handed on.</summary>
    public void GDPRTermOperateCallback(Bag? table)
    {
        operateID = table.GetInt(TransmitKeyValue.KEY_RESULT, operateID);
        Close();
    }

    void On_btn_OK_Click() => Choose(PrivacyState.Agree);

    void On_btn_Terms_Click()
    {
        var option = AppService.GetForceAgree() ? GDPRTermsOption.OnlyOk : GDPRTermsOption.OkAndCancel;
        EventDataMgr.Instance.PrivacyTermsOption = (int)option;
        GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.GDPRTermsDialog, new Bag { [TransmitKeyValue.KEY_ID] = option });
        Close();
    }
}
