namespace Moxlen.App;

/// <summary>The handler of a toggle that turns the reminders on and off.</summary>
public sealed class YomSDKNotificationsToggleButton : Component
{
    public void OnChangedClick(bool isOn) => LocalNotifyServices.SetEnable(isOn);
}
