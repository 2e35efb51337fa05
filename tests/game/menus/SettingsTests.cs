/*
 * Taps through the settings dialog and checks its effects outside itself: mixer mutes, reminders,
 * message dots, opened web pages and the dialogs around it. One test opens the dialog directly on
 * a bare game and closes it during its enter; the others reach it through a btn_Setting button.
 * Taps are followed by some played time, so that animations are over before the asserts look.
 */
using static Zanth.GameViewMgr;

namespace Zanth.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_act_at_once_and_survive_a_restart()
    {
        using var game = TestGame.Start(topLevel: 3);
        game.Tap("btn_Setting").Play(0.5);
        Assert.Equal((false, false), (game.Shows("btn_Home"), game.Shows("btn_SelectLevel")));
        Assert.Contains("v2.2.5", game.Texts());

        game.Tap("soundSwitch").Tap("notificationsSwitch");
        Assert.Equal((true, false), (Mixer.Current.Effects.Mute, Mixer.Current.Music.Mute));
        // Kept only to be compared once the switch is on again, so the test needs no fixed value.
        int remindersOff = LocalNotifyServices.GetEnabled();

        game.Restart();
        // Read before the dialog is opened again, so the mutes must come back with the start and
        // not with the dialog.
        Assert.Equal((true, false), (Mixer.Current.Effects.Mute, Mixer.Current.Music.Mute));
        game.Tap("btn_Setting").Play(0.5);
        // The middle switch is the one not tapped, so it alone is on.
        Assert.Equal([false, true, false], game.Stage.AllBelow<Switch>().Select(toggle => toggle.IsOn));
        game.Tap("notificationsSwitch");
        Assert.NotEqual(remindersOff, LocalNotifyServices.GetEnabled());
    }

    [Fact]
    public void Home_from_the_settings_over_the_calendar_leaves_no_dialog()
    {
        using var game = TestGame.Start(topLevel: 16);
        TestGame.SkipDailyTips();
        bool hasAnswered = false;
        game.OpenCalendar().TransmitData!.callBack += _ => hasAnswered = true;
        game.Tap($"{GameViewMgr.DailyPuzzleCalendarDialog}/btn_Setting");
        // Listens from here on, so the single message counted below comes from the double tap on
        // btn_Home.
        var left = new MessageLog(GameEventType.Msg_OnLeaveFromGameLevel);
        game.Play(0.5);

        game.DoubleTap($"{SettingDialog}/btn_Home").Play(2);

        // The calendar goes without calling its callback: hasAnswered must still be false.
        Assert.Equal((HomeScreenView, false, 1), (game.ScreenName, hasAnswered, left.Messages.Count));
        Assert.False(game.Views.IsDialogExist());
        Assert.True(Sight.CanTap(game.Find("btn_Play")));
    }

    [Fact]
    public void Settings_closed_during_their_enter_take_no_more_taps()
    {
        using var game = TestGame.Bare();
        var settings = game.Open<GameSettingController>(SettingDialog);
        game.Play(0.14);

        settings.Close();

        // Goes frame by frame until the dialog is gone, since the button must not become tappable
        // at any point of the leaving.
        for (; game.Views.Dialogs.Count > 0; game.Step())
            Assert.False(settings.helpBtn.IsInteractable);
    }

    [Fact]
    public void The_dots_on_the_way_to_help_follow_the_support_messages()
    {
        using var game = TestGame.Start(topLevel: 3);
        game.Tap("btn_Setting").Play(0.5);

        MessageEventMgr.Send(GameEventType.Msg_new_message_arrive);
        Assert.Equal((true, true), (game.Shows("btn_Setting/dot"), game.Shows("btn_Help/dot")));
        MessageEventMgr.Send(GameEventType.Msg_hs_all_message_read);
        Assert.Equal((false, false), (game.Shows("btn_Setting/dot"), game.Shows("btn_Help/dot")));
    }

    [Theory]
    [InlineData(0, "<h1>Privacy policy</h1>")]
    [InlineData(1, "<h1>Politique de confidentialité</h1>")]
    public void The_privacy_page_is_the_games_own_until_a_host_is_set_and_the_opt_out_page_can_be_closed(
        int language, string title)
    {
        using var game = TestGame.Start(topLevel: 3);
        EventDataMgr.Instance.Language = language;
        game.Tap("btn_Setting").Play(0.5);
        game.Tap("btn_Privacy").Play(0.5);
        string own = Assert.Single(game.Browser.Opened);
        // With no host set the address is that of a local file, which is read to check its
        // language.
        Assert.Contains(title, File.ReadAllText(new Uri(own).LocalPath));

        // Set while the dialog is open: the next tap must use it. The page's path is joined
        // straight to the host, which brings its own closing slash.
        Settings.Set("privacy_host", "https://example.org/");
        game.Tap("btn_Privacy").Tap("btn_Manage").Tap($"{OPTOUTSTEPSDialog}/btn_Close").Play(0.5);

        Assert.Equal([own, "https://example.org/word/Privacy_Policy.html"], game.Browser.Opened);
        Assert.IsType<GameSettingController>(game.Views.GetTopDialog());
    }

    [Fact]
    public void Without_a_browser_the_privacy_button_says_so()
    {
        using var game = TestGame.Start(topLevel: 3);
        game.Browser.HasBrowser = false;
        game.Tap("btn_Setting").Play(0.5);

        game.Tap("btn_Privacy").Play(0.5);

        Assert.Contains(Ui.Tr("page_no_browser"), game.Texts());
    }
}
