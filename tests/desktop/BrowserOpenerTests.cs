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

    // An opener often starts the browser and ends at once, and the browser keeps the opener's output. Were that a pipe
    // of the game's, the game would wait on it until the player closed the browser.
    [Fact]
    public void A_browser_left_running_by_the_opener_holds_no_output_of_the_game()
    {
        string folder = Directory.CreateTempSubdirectory("zanth-opener-").FullName;
        try
        {
            string opener = Path.Join(folder, "opener"), seen = Path.Join(folder, "outputs");
            RawFile.WriteProgram(opener, $"""
                #!/bin/sh
                found=$(readlink /proc/$$/fd/1 /proc/$$/fd/2)
                echo "$found" > '{seen}'
                """);

            Assert.True(new BrowserOpener(opener).Open("https://example.org/"));

            Assert.Equal<string>([Output(1), Output(2)], File.ReadAllLines(seen));
        }
        finally
        {
            RawFile.DeleteFolder(folder);
        }
    }

    static string Output(int descriptor) => new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget ?? "";
}
