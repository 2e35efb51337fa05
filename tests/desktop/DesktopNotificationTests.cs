/*
 * Checks reminders from the game's side and from the bus's side: PrivateBus records what was shown
 * and closed, while a TestApp supplies a clock that the tests move by hand. Start puts the
 * notifications under test into the runtime before the services are set up. After every step in
 * time, Wait lets the notifications finish their work, so the assertions meet a settled state.
 */
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class DesktopNotificationTests
{
    /// <summary>
    /// The first reminder is due after exactly this span: a minute short of it nothing may be
    /// shown.
    /// </summary>
    static readonly TimeSpan UntilTomorrowEvening = TimeSpan.FromHours(31);

    static DesktopNotifications Desktop => (DesktopNotifications)Runtime.Current.Service<INotificationPlugin>();

    [BusFact]
    public void AMinimisedGameShowsEachReminderOnceWhenItIsDueAndClosesItOnReturn()
    {
        using var bus = new PrivateBus();
        Await(bus.StartServer());
        using var app = Start(bus.Address);
        Assert.True(LocalNotifyServices.IsLocalRegistered());

        app.Runtime.Pause();
        Wait(app, UntilTomorrowEvening - TimeSpan.FromMinutes(1));
        Assert.Empty(bus.Shown);
        Wait(app, TimeSpan.FromMinutes(1));
        var (signature, icon, title, text) = Assert.Single(bus.Shown);
        // The signature lists the argument types of the Notify call in order: name, replaced id,
        // icon, title, text, actions, hints and timeout. The icon has to be a file that exists, as
        // the server is given its path.
        Assert.Equal(("susssasa{sv}i", "Zanth", true), (signature, title, File.Exists(icon)));
        Assert.Contains(text, new[] { 1, 2, 3 }.Select(n => DictLocalizationMgr.GetText($"notification_normal_content_{n}")));
        Wait(app, TimeSpan.FromHours(5));

        app.Runtime.Resume();
        Wait(app, TimeSpan.FromDays(40));
        // Id 1 is the first notification shown. The 40 days spent in play must bring no further
        // one, which the last count in this test also covers.
        Assert.Equal([1u], bus.Closed);

        LocalNotifyServices.SetEnable(false);
        app.Runtime.Pause();
        Wait(app, TimeSpan.FromDays(40));
        Assert.Single(bus.Shown);
    }

    [BusFact]
    public void AServerThatStartsLaterStillGetsTheReminders()
    {
        using var bus = new PrivateBus();
        using var app = Start(bus.Address);
        // The bus runs, but nobody owns the notification name on it yet.
        Assert.False(LocalNotifyServices.IsLocalRegistered());

        Await(bus.StartServer());
        app.Runtime.Pause();
        Wait(app, UntilTomorrowEvening);
        Assert.Single(bus.Shown);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/no/such/bus")]
    public void WithoutABusTheGameSaysSoOnceAndGoesOn(string? address)
    {
        // Null gives no address at all, the other case a socket path where nothing listens. Three
        // days are long enough for several reminders to fall due, yet the log may hold the message
        // once.
        using var app = Start(address);
        app.Runtime.Pause();
        Wait(app, TimeSpan.FromDays(3));

        Assert.False(LocalNotifyServices.IsLocalRegistered());
        Assert.Single(app.LogLines, line => line.StartsWith("Reminders cannot be shown"));
    }

    static TestApp Start(string? address)
    {
        var app = new TestApp(arrange: runtime =>
            runtime.Provide<INotificationPlugin>(new DesktopNotifications(runtime.Options, address)));
        // The plugin has to be provided before this call; waiting for Idle then lets its first
        // attempt to connect end before a test looks at the result.
        GameApp.Instance.InitServices();
        Await(Desktop.Idle);
        return app;
    }

    static void Wait(TestApp app, TimeSpan time)
    {
        app.Time.Advance(time);
        Await(Desktop.Idle);
    }

    // An await would resume in a frame of the game, and a paused game runs none.
    static void Await(Task task) => task.Wait();
}
