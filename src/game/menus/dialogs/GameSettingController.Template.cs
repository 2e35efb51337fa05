/*
 * Lays out the settings dialog from top to bottom and stores the parts that change later in fields
 * of the view. The frame hands Build the view that it belongs to, so the click and switch handlers
 * are bound to that instance. InitStates then decides which of the stored parts are visible, so
 * what Build leaves visible is only a starting point.
 */
using Moxlen.Facebook;

namespace Zanth;

public sealed partial class GameSettingController
{
    /// <summary>
    /// Two links and the gap between them fill the row exactly: 2 * HalfWidth + Gap = ContentWidth.
    /// </summary>
    const float HalfWidth = (Dialog.ContentWidth - Gap) / 2;

    /// <summary>
    /// The connect button's handler lives on a component of its own node, so that component is
    /// added inside Set, once the button exists to carry it.
    /// </summary>
    [Template(TemplateMgr.Dialogs + GameViewMgr.SettingDialog)]
    static Node Build() => Dialog.Frame<GameSettingController>("settings_title", (view, frame) =>
    [
        frame.CloseButton().OnClick(view.OnbtnCloseClick),
        Column(
            16,
            view.sound = SettingRow.Build("sound", Icons.Sound, view.OnChangeSound),
            view.music = SettingRow.Build("music", Icons.Music, view.OnChangeMusic),
            view.notification = SettingRow.Build("notifications", Icons.Bell, view.OnChangeNotify)),
        view.helpBtn = Wide("btn_Help", "settings_help", Icons.Help).OnClick(view.OnbtnHelpClick)
            .With(SupportDot.Build().At(Anchor.TopRight, -16, -12)),
        view.btnSelectlevel = Wide("btn_SelectLevel", "settings_levels", Icons.Map).OnClick(view.OnSelectLevelclick).Node,
        view.btnHome = Wide("btn_Home", "settings_home", Icons.Home).OnClick(view.OBtnHomeClick).Node,
        view.faceBookConnectBtn = Wide("btn_Connect", "settings_connect", Icons.Friends).Hidden()
            .Set(button => button.OnClick(button.Node.Add<YomSDKConnectFbButton>().OnButtonLogInClick)),
        view.feedBackBtn = Wide("btn_FeedBack", "settings_feedback", Icons.Chat).OnClick(view.OnFeedbackClick).Hidden(),
        view.rateUsBtn = Wide("btn_RateUs", "settings_rate", Icons.Star).OnClick(view.OnRateUsClick).Hidden(),
        view.faceBookConnneted = Row(12, Icon(Icons.Check, 48).Coloured(Palette.Go), Label(Tr("settings_connected"), 40))
            .Named("connected").Node,
        Row(
            Gap,
            Link("btn_Privacy", "settings_privacy").OnClick(OnBtnPrivacy),
            Link("btn_Manage", "optout_title").OnClick(OnBtnManage)),
        view.version = Label("", 30).InBodyFont().Coloured(Palette.Soft).Floating().At(Anchor.Bottom, 0, 44),
    ]);

    static SlabButton Wide(string name, string key, string icon) => Buttons.Quiet(name, Tr(key), icon, Dialog.ContentWidth);

    /// <summary>
    /// The label is held to 40 less than the button's width, so that a long translation stays
    /// inside the outline.
    /// </summary>
    static Button Link(string name, string key) => Buttons.Bare(name).Sized(HalfWidth, 92).With(
        Rounded(Palette.Lip, 36).Stretched().Set(edge => edge.Outline = 4),
        Label(Tr(key), 36).InDeepAccent().Within(HalfWidth - 40, 60));
}
