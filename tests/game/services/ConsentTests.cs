/*
 * Players have to accept or refuse the privacy terms before the game goes on, and the terms
 * themselves are a web page inside a dialog. The tests open the dialogs either over the loading
 * bar or in a bare game, tap through them and check the stored choice. Several also check that the
 * web view's host is gone afterwards, since the page lives outside the dialog and has to be
 * removed with it.
 */
using Moxlen.App;

namespace Zanth.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// Refusing takes two taps because btn_Cancel is reached through the terms, while btn_OK is
    /// found in both dialogs.
    /// </summary>
    [Theory]
    [InlineData(PrivacyState.Agree, "btn_OK")]
    [InlineData(PrivacyState.Agree, "btn_Terms", "btn_OK")]
    [InlineData(PrivacyState.Refuse, "btn_Terms", "btn_Cancel")]
    public void The_loading_bar_waits_for_the_choice_and_stores_it(PrivacyState choice, params string[] taps)
    {
        using var game = TestGame.AtLoadingBar();
        game.Step();
        game.Find<LaunchScreen>().PopGDPRView();
        // Two seconds without a tap must not let the loading bar finish.
        game.Play(2);
        Assert.True(game.Shows<LaunchScreen>());

        game.TapThrough(taps).WaitUntilGone<LaunchScreen>();

        Assert.Equal((choice, 1), (AppService.GetPrivacyState(), AppService.GetPrivacyOpen()));
        Assert.False(game.Shows(WebViewController.HostName));
    }

    [Fact]
    public void Forced_terms_cannot_be_refused()
    {
        using var game = TestGame.Bare();
        // Set before the dialog opens, so that the terms reached from it offer no btn_Cancel.
        AppService.SetForceAgree(true);
        game.Open<GDPRUIDialog>(GameViewMgr.GDPRUIBDialog);
        game.Play(0.4);

        game.TapThrough("btn_Terms");

        Assert.IsType<GDPRTermsDialog>(Assert.Single(game.Views.Dialogs));
        Assert.Equal((true, false), (game.Shows("btn_OK"), game.Shows("btn_Cancel")));
    }

    /// <summary>
    /// Closing after 0.15 seconds comes before the page has started, so no load may happen even in
    /// the second played after that.
    /// </summary>
    [Theory]
    [InlineData(0.15, 0)]
    [InlineData(1, 1)]
    public void The_terms_load_at_most_once_and_leave_no_web_view(double seconds, int loads)
    {
        using var game = Terms();
        var choices = new MessageLog(GameEventType.Msg_GDPR_ManualSelectResult);
        game.Play(seconds);
        int shown = game.Texts().Count(text => text == "Terms of play");

        game.Tap("btn_Close").Play(1);

        Assert.Equal(loads, game.LogLines.Count(line => line.Contains("OnPageStarted")));
        Assert.Equal(loads, shown);
        Assert.False(game.Shows(WebViewController.HostName));
        Assert.Empty(choices.Messages);
    }

    [Fact]
    public void The_page_hides_in_the_background_and_goes_with_a_dropped_dialog()
    {
        using var game = Terms();
        game.Play(1);
        var page = game.Find<Moxlen.WebView.IWebView>();

        game.Runtime.Pause();
        Assert.False(page.IsActive);
        game.Runtime.Resume();
        Assert.True(page.IsActive);

        // Changing the screen drops the dialog without its close button being tapped.
        game.Views.GotoScreenByName(GameViewMgr.LaunchScreen);
        game.Step(2);
        Assert.False(game.Shows(WebViewController.HostName));
    }

    static TestGame Terms()
    {
        var game = TestGame.Bare();
        game.Views.PopupDialogByDef(
            GameViewMgr.GDPRTermsDialog, new Bag { [TransmitKeyValue.KEY_ID] = GDPRTermsOption.OnlyClose });
        return game;
    }
}
