using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class BrowserOpenerTests
{
    // Where no browser starts, the privacy button says so; SDL would have said the page was open in each case.
    [Theory]
    [InlineData("zanth-no-such-opener", false)]
    [InlineData("false", false)]
    [InlineData("true", true)]
    public void The_privacy_button_tells_whether_the_desktops_opener_started_a_browser(string opener, bool opens)
    {
        using var game = TestGame.Start(topLevel: 3);
        game.Runtime.Provide<IAddressOpener>(new BrowserOpener(opener));
        game.Tap("btn_Setting").Play(0.5);

        game.Tap("btn_Privacy").Play(0.5);

        Assert.Equal(!opens, game.Texts().Contains(Ui.Tr("page_no_browser")));
    }
}
