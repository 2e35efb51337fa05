using Moxlen.UI;

namespace Zanth.Tools;

/// <summary>A screen from which btn_back and the back key lead to the menu.</summary>
abstract class SubScreen : ScreenView
{
    public override void OnAndroidBack() => OnBtnBackClick();

    void OnBtnBackClick() => viewManager.GoToScreen(Showcase.Menu, Showcase.ReturnTag, Showcase.LeaveTag);
}
