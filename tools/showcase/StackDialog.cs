using Moxlen.UI;

namespace Zanth.Tools;

/// <summary>A dialog that opens one of the other sorting order.</summary>
sealed partial class StackDialog : DialogView
{
    string other = "";

    void OnBtnOtherClick() => viewManager.PopupDialogNormalEffect(other);

    void OnBtnCloseAllClick() => viewManager.CloseAllDialog();
}
