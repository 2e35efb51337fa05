/*
 * Checks alert dialogs through what a player sees and taps: button order, stacking, scrolling and
 * which action runs. Each alert gets a node named after its number, counted from 1 in the order of
 * opening, and that number also routes an answer to its callbacks. Callbacks write into one shared
 * list, so a double or missing answer shows. Tests play a second after opening before they look or
 * tap.
 */
namespace Zanth.Tests;

public sealed class NativeAlertDialogTests : IDisposable
{
    readonly TestRuntime test = new();
    readonly List<string> answers = [];

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(AppPlatformKind.Android)]
    [InlineData(AppPlatformKind.Unknown)]
    public void Equal_labels_keep_their_own_actions_with_cancel_left_and_ok_right(AppPlatformKind platform)
    {
        AppPlatform.CurrentPlatform = platform;
        // Each round opens the same alert anew and taps the next button from the left; with blank
        // captions, only the place tells them apart.
        for (int place = 0; place < 3; place++)
        {
            NativeAlertDialog.OpenAlertDialog("", "", "", "", "", Noting("ok"), Noting("cancel"), Noting("neutral"));
            test.Play(1);
            var button = test.Stage.AllBelow<Button>().OrderBy(button => button.Node.ScreenBounds.Centre.X).ElementAt(place);
            // The second tap hits the same spot after the alert was answered and must add nothing.
            test.Tap(button).TapAt(Input.Current.Position);
        }
        Assert.Equal(["cancel", "neutral", "ok"], answers);
        Assert.False(test.Shows<Button>());
    }

    [Fact]
    public void A_later_alert_covers_an_earlier_one_and_each_is_answered_once_by_its_id()
    {
        NativeAlertDialog.OpenAlertDialog("First", "", "OK", "Cancel", Noting("first ok"), Noting("first cancel"));
        NativeAlertDialog.OpenAlertDialog("Second", "", "Fine", Noting("second"));
        test.Play(1);
        // The button exists, but the second alert lies over it.
        Assert.False(Sight.CanTap(test.Find("AlertDialog_1/btn_Ok")));

        // An alert with a single button names it btn_Cancel, although it runs the only action
        // given.
        test.Tap("AlertDialog_2/btn_Cancel").Tap("AlertDialog_1/btn_Ok");
        // Alert 1 is already answered and alert 9 was never opened, so neither call may run an
        // action.
        test.Find("Vosk_DialogHelper").Call("OnPositive", "1");
        test.Find("Vosk_DialogHelper").Call("OnNegative", "9");
        Assert.Equal(["second", "first ok"], answers);
    }

    [Fact]
    public void A_pause_closes_every_alert_and_presses_nothing()
    {
        NativeAlertDialog.OpenAlertDialog("First", "", "OK", "Cancel", Noting("ok"), Noting("cancel"));
        NativeAlertDialog.OpenAlertDialog("Second", "", "Fine");
        // The way back from the pause must not bring the alerts up again either.
        test.GoAway(TimeSpan.FromSeconds(1));
        test.Step();
        Assert.Empty(test.Texts());
        Assert.Empty(answers);
    }

    [Fact]
    public void A_long_message_scrolls_and_leaves_the_button_in_reach()
    {
        NativeAlertDialog.OpenAlertDialog("Dump", string.Join(',', Enumerable.Repeat("WORD", 2000)), "OK", Noting("ok"));
        test.Play(1);
        float start = test.Find("message").ScreenBounds.Centre.Y;
        test.Wheel(Screen.Centre, -3).Play(1);
        // Y grows upwards, so a higher centre means that the message moved up and its later lines
        // came into view.
        Assert.True(test.Find("message").ScreenBounds.Centre.Y > start + 100);

        test.Tap("btn_Cancel");
        Assert.Equal(["ok"], answers);
    }

    [Fact]
    public void An_untitled_alert_keeps_its_plate_and_stacks_captions_that_cannot_share_a_line_with_ok_on_top()
    {
        // These captions are too long to stand side by side, so the buttons go one below the
        // other.
        NativeAlertDialog.OpenAlertDialog("", "News", "Update the game now", "Never again, thank you", "Remind me much later",
            Noting("ok"), Noting("cancel"), Noting("neutral"));
        test.Play(1);

        Assert.True(test.Find("plate").IsActiveInTree);
        var buttons = test.Stage.AllBelow<SlabButton>().OrderByDescending(button => button.Node.ScreenBounds.Centre.Y).ToList();
        Assert.Equal(["btn_Ok", "btn_Neutral", "btn_Cancel"], buttons.Select(button => button.Node.Name));
        // Stacking must leave each caption on a single line instead of wrapping it.
        Assert.All(buttons, button => Assert.Equal(1, button.label.LineCount));
        test.Tap("btn_Ok");
        Assert.Equal(["ok"], answers);
    }

    Action Noting(string answer) => () => answers.Add(answer);
}
