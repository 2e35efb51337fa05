/*
 * Checks the text pages that the game shows in its own window and the addresses it hands to the
 * browser. The theory opens a view through Show, plays a second, looks for the page's title, then
 * taps the browser button and reads the recorded address. A second test sets a server address for
 * the support page, and a third asks BrowserOpener.Checked directly which file addresses it lets
 * through.
 */
using Moxlen.WebView;
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class GamePagesTests
{
    public static TheoryData<string, string, string> Views => new()
    {
        { "terms", "Terms of play", "terms.en.html" },
        { "house ad", "A sample ad", "sample-ad.en.html" },
        { "support", "Getting help", "support.en.html" },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_page_that_the_game_shows_in_its_window_is_its_own_text_and_opens_in_the_browser(
        string view, string title, string file)
    {
        using var game = TestGame.Bare();
        Show(game, view);
        game.Play(1);

        Assert.Contains(title, game.Texts());
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Loading failed"));
        game.Tap(PageSheet.BrowserButton);
        Assert.EndsWith($"/Pages/{file}", Assert.Single(game.Browser.Opened));
    }

    [Fact]
    public void A_servers_page_is_named_and_left_to_the_browser()
    {
        using var game = TestGame.Bare();
        // With this setting present the support view names the server's address in place of
        // showing the game's own support text. The setting has to be in place before Show asks for
        // the page.
        Settings.Set(SupportService.UrlSetting, "https://example.org/");
        Show(game, "support");
        game.Play(1);

        Assert.Contains("https://example.org/sp/?rt=", game.Texts());
        game.Tap(PageSheet.BrowserButton);
        Assert.Equal(["https://example.org/sp/?rt="], game.Browser.Opened);
    }

    [Fact]
    public void Only_the_games_own_pages_are_files_that_an_address_can_name()
    {
        using var game = TestGame.Bare();
        string own = GamePages.Address(GamePages.Privacy);
        string folder = Path.GetDirectoryName(new Uri(own).LocalPath)!;

        Assert.Equal(own, BrowserOpener.Checked(own));
        Assert.Contains(GamePages.Read(GamePages.FileOf(own)!), block => block is { Level: 2, Text: "What is sent" });
        // Each address differs from the accepted one in one way: a file elsewhere, a ".." that Uri
        // resolves to a sibling of the pages' folder, a missing name inside it, another scheme,
        // and a bare name without a scheme.
        Assert.All(
            [
                "file:///etc/passwd",
                new Uri(Path.Join(folder, "..", "settings.json")).AbsoluteUri,
                new Uri(Path.Join(folder, "missing.en.html")).AbsoluteUri,
                own.Replace("file://", "smb://", StringComparison.Ordinal),
                "privacy.en.html",
            ],
            address => Assert.Null(BrowserOpener.Checked(address)));
    }

    static void Show(TestGame game, string view)
    {
        switch (view)
        {
            case "terms":
                game.Views.PopupDialogByDef(
                    GameViewMgr.GDPRTermsDialog, new Bag { [TransmitKeyValue.KEY_ID] = GDPRTermsOption.OnlyOk });
                break;
            // The ad's page is two steps away: the dialog gets a second to come up before its
            // button can take the tap.
            case "house ad":
                game.Open<InAppDirectAdsDialog>(InAppDirectAdsDialog.TemplateName);
                game.Play(1);
                game.Tap("ButtonDownload1");
                break;
            default:
                SupportService.ShowSupport(null);
                break;
        }
    }
}
