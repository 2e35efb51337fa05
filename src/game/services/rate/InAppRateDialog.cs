/*
 * Connects the rating dialog's two ways out, OK and the close button, to their records, and then
 * closes it. Where an OK leads is decided by RateSureButton, which calls OnRated before it takes
 * its own step.
 */
using Moxlen.UIPackage;

namespace Zanth;

/// <summary>Asks for one to five stars. A level asks only once, and after OK no level asks again.</summary>
public sealed partial class InAppRateDialog : BaseDialog, IGameCtrl
{
    public RateSureButton rateSureButton = null!;
    public Button closeBtn = null!;

    public string ViewFrom => Args.GetText(TransmitKeyValue.KEY_FROM);

    public VKRService? VKRService => GameApp.Instance.vkrService;

    /// <summary>
    /// Answers the message with which RateController.ShowRate hid elements. The check comes before
    /// the base call, so that a repeated call during the exit sends nothing.
    /// </summary>
    public override void RunAnimationOnExit()
    {
        if (!IsClosing)
            MessageEventMgr.Send(GameEventType.Msg_OnHideSthToShowElements);
        base.RunAnimationOnExit();
    }

    protected override void SwitchControls(bool isOn)
    {
        base.SwitchControls(isOn);
        focusGroup?.TakesPointer = isOn;
    }

    protected override void OnCreated()
    {
        // Passes the level before the top one: 7 when TopLevelID is 8.
        EventDataMgr.TriggerTopLevelRateInApp(LevelDataMgr.Instance.TopLevelID - 1);
        VKRController.Init(this);
        rateSureButton.AddListener(_ => OnRated());
        closeBtn.Clicked += OnDismissed;
    }

    void OnRated()
    {
        EventDataMgr.SetRateFinished();
        VKRController.VKRRateAboutSureStar();
        Close();
    }

    void OnDismissed()
    {
        VKRController.VKRRateAboutFirstClose();
        Close();
    }
}
