/*
 * Carries out one step of the rating, chosen by RateClickType, when the button on its node is
 * clicked. A click first tells the listeners, then passes a guard that lets one step through per
 * switch-on. An OK with IsHasTwoConfirmationTip set opens a second panel; anything else goes to
 * Finish, which acts by type and, where stars matter, through ByStars. The star count is read from
 * StarCompontent at the moment it is needed. OnUpdate watches it too, to give an OK button its
 * enabled look.
 */
using Zanth;

namespace Moxlen.UIPackage;

public enum RateClickType { RateClose, RateOk, FeedBackClose, FeedBack, GoRateClose, GoRate }

public sealed record ZanthClickEvent(RateClickType ClickBtn);

/// <summary>
/// Gives the button on its node one step of the rating: a good one leads to the store, any other to the support.
/// It takes that step once, however often it is clicked.
/// </summary>
public sealed class RateSureButton : Component
{
    public RateClickType RateClickType;
    public StarCompontent? StarCompontent;

    /// <summary>A second panel asks before the player is sent anywhere.</summary>
    public bool IsHasTwoConfirmationTip;

    /// <summary>
    /// These nodes are optional; a null one is skipped.
    /// </summary>
    public Node? EnablePoint;
    public Node? DisablePoint;
    public Node? RatePoint;
    public Node? FeedbackPoint;
    public Node? GotoRatePoint;

    /// <summary>Destroyed when the rating ends.</summary>
    public Node? RateViewUIRoot;

    event Action<ZanthClickEvent>? OnClickOk;

    /// <summary>Only a look: the button takes clicks either way.</summary>
    public bool IsEnable { get; private set; }

    public bool IsClick { get; private set; }

    /// <summary>
    /// Zero before the first touch, and also when the button has no row of stars.
    /// </summary>
    int Stars => StarCompontent?.CurLightStar ?? 0;

    /// <summary>
    /// With the limits 4 and 5, five stars pass and four do not.
    /// </summary>
    bool IsForStore => Stars > RateController.ShowContactUsStar && Stars >= RateController.RateAppStar;

    public void AddListener(Action<ZanthClickEvent> listener) => OnClickOk += listener;

    public void RemoveListener(Action<ZanthClickEvent> listener) => OnClickOk -= listener;

    public void RemoveAllListener() => OnClickOk = null;

    public void SetEnable(bool isEnabled)
    {
        IsEnable = isEnabled;
        EnablePoint?.Active = isEnabled;
        DisablePoint?.Active = !isEnabled;
        if (isEnabled)
            VKRController.VKRRateAboutOkBtnShow();
    }

    protected override void OnCreated() => Node.Require<Button>().Clicked += OnClickBtn;

    /// <summary>
    /// Undoes the last use, so a button that is shown again can take its step once more.
    /// </summary>
    protected override void OnSwitchedOn()
    {
        if (RateClickType == RateClickType.RateOk)
            VKRController.ShowRateView();
        SetEnable(false);
        IsClick = false;
        RatePoint?.Active = true;
        FeedbackPoint?.Active = false;
    }

    /// <summary>
    /// Turns the look on but not off again. The check of IsEnable keeps VKRRateAboutOkBtnShow from
    /// being sent on every update.
    /// </summary>
    protected override void OnUpdate()
    {
        if (RateClickType == RateClickType.RateOk && !IsEnable && Stars > 0)
            SetEnable(true);
    }

    static void GoToStore()
    {
        VKRController.GotoRate();
        VKRController.VKRRateAboutGoToStoreShow();
        RateReview.RateApp();
    }

    static void GoToSupport()
    {
        VKRController.Feedback();
        VKRController.VKRRateAboutFeedbackBtnClick();
        HelpShiftMgr.Instance.ShowConversation();
    }

    /// <summary>
    /// Listeners hear of a click even if it is then ignored. An OK without stars returns before
    /// IsClick is set, so a later click with stars still counts.
    /// </summary>
    void OnClickBtn()
    {
        TellListeners();
        if (IsClick || (RateClickType == RateClickType.RateOk && Stars == 0))
            return;
        IsClick = true;
        if (RateClickType == RateClickType.RateOk && IsHasTwoConfirmationTip)
            AskToConfirm();
        else
            Finish();
    }

    /// <summary>
    /// A listener's exception is logged and goes no further, so the rating step still follows.
    /// </summary>
    void TellListeners()
    {
        try
        {
            OnClickOk?.Invoke(new(RateClickType));
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>
    /// This button is used up by now; the step itself falls to the buttons of the panel that opens.
    /// </summary>
    void AskToConfirm()
    {
        VKRController.Rate(Stars);
        RatePoint?.Active = false;
        (IsForStore ? GotoRatePoint : FeedbackPoint)?.Active = true;
    }

    void Finish()
    {
        RateViewUIRoot?.Destroy();
        // The order of the RateClose cases matters: the one with a second panel wins even if there
        // are stars. A RateClose with neither does nothing here.
        switch (RateClickType)
        {
            case RateClickType.RateClose when IsHasTwoConfirmationTip:
                VKRController.CloseRate(Stars);
                break;
            case RateClickType.RateClose when StarCompontent != null:
                ByStars(none: () => VKRController.CloseRate(0), VKRController.CloseFeedback, VKRController.CloseGotoRate);
                break;
            case RateClickType.RateOk:
                ByStars(none: null, GoToSupport, GoToStore);
                break;
            case RateClickType.FeedBackClose:
                VKRController.CloseFeedback();
                break;
            case RateClickType.FeedBack:
                GoToSupport();
                break;
            case RateClickType.GoRateClose:
                VKRController.CloseGotoRate();
                break;
            case RateClickType.GoRate:
                Log.Info("RateApp!");
                GoToStore();
                break;
        }
    }

    /// <summary>
    /// No stars run none, which may be null; one to four run few, and five run all.
    /// </summary>
    void ByStars(Action? none, Action few, Action all)
    {
        VKRController.SetStar(Stars);
        (Stars == 0 ? none : IsForStore ? all : few)?.Invoke();
    }
}
