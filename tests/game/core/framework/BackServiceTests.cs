/*
 * Opens four back listeners, then closes three of them one by one with an Escape press after each,
 * and compares the names heard with the expected list.
 */
using Moxlen.App.Back;

namespace Zanth.Tests;

public class BackServiceTests
{
    [Fact]
    public void The_back_key_reaches_only_the_foremost_listener()
    {
        using var test = new TestRuntime();
        var heard = new List<string>();

        Open("buried", canBack: true);
        var root = Open("root", canBack: true, isRoot: true);
        var popup = Open("popup", canBack: false);
        var page = Open("page", canBack: true);
        // Another key must reach no listener; a name heard here would lengthen the list.
        test.PressKey(Key.A);
        foreach (var closing in new[] { popup, page, root })
        {
            closing.Close();
            test.PressKey(Key.Escape);
        }
        Assert.Equal(["popup", "page", "root"], heard);

        BackListener Open(string name, bool canBack, bool isRoot = false)
        {
            // The callback records the name given at opening.
            var listener = new BackListener(canBack, isRoot) { OnBack = () => heard.Add(name) };
            listener.Open();
            return listener;
        }
    }
}
