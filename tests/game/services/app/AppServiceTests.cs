/*
 * Tests the record of installs, opens, launches and play time that AppService keeps between runs.
 * The test runtime supplies a clock that can be played forward, moved or set back, and it can
 * pause, quit or be replaced to act as the next run. Values are checked twice over: in the
 * properties of AppService, which show the running state, and through Stored, which shows what has
 * reached the file. A quit is what writes the totals, so it comes before the checks on them.
 */
namespace Zanth.Tests;

public sealed class AppServiceTests : IDisposable
{
    readonly TestRuntime test = new();

    /// <summary>
    /// Loads the file again at every use, so it shows what was last written and not what the
    /// service holds in memory.
    /// </summary>
    static PersistentData Stored => FileIO.LoadRecord<PersistentData>("app_prst")!;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A missing and an empty file both count as a first run without complaint. The text that
    /// breaks off logs an error and is set aside under the name "app_prst.bad".
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("{\"installVer\":57,\"openC", true)]
    public void Without_a_usable_record_it_is_a_first_run(string? content, bool isBad)
    {
        if (content != null)
            RawFile.WriteAllText(test.SavePath("app_prst"), content);
        // No call to Init comes first: reading these properties is enough to load the record and
        // write a new one.
        Assert.Equal((true, false), (AppService.IsNewInstall, AppService.InstallByUpdate));

        Assert.Equal((1, 1, 1, 225, 225), (Stored.openCount, Stored.launchCount, Stored.playday, Stored.installVer, Stored.ver));
        Assert.Equal((TimeUtils.GetUtcDtSec(), 0), (Stored.installUtcTime, Stored.isOpenVKR));
        // The record is saved in encoded form, though plain JSON placed in the file by a test is
        // read as well.
        Assert.StartsWith(CodingUtils.Marker, File.ReadAllText(test.SavePath("app_prst")));
        Assert.Equal(isBad, test.IgnoreErrors("[app]:ReadPersistentData Error: ") == 1);
        Assert.Equal(isBad, File.Exists(test.SavePath("app_prst.bad")));
    }

    [Fact]
    public void Time_away_before_closing_is_no_play_time()
    {
        AppService.Init();
        test.Play(100);
        Assert.Equal((100, 100), (AppService.TodayPlaySeconds, AppService.TotalPurePlaySec));
        test.Runtime.Pause();
        // These 50 seconds pass after the pause, so the total stays at 100 and does not become
        // 150.
        test.Time.Advance(TimeSpan.FromSeconds(50));
        Assert.Equal(100, AppService.TotalPlaySeconds);
        test.Runtime.Quit();
        Assert.Equal(100, Stored.totalPlaySec);
    }

    [Fact]
    public void A_clock_set_back_does_not_lower_the_totals()
    {
        AppService.Init();
        test.Play(5);
        test.GoAway(TimeSpan.FromMinutes(1));
        // The clock now stands before the start of play. Taking now minus start would give a
        // negative time, but the 5 seconds already counted must stay.
        test.Time.AdjustTime(test.Time.GetUtcNow().AddHours(-1));
        test.Runtime.Quit();
        Assert.Equal((5, 5), (Stored.totalPlaySec, Stored.todayPlaySec));
    }

    [Fact]
    public void A_return_opens_a_session_and_restarts_the_pure_seconds()
    {
        AppService.LastCloseTag = "rate";
        // Sessions count in whole seconds: 3.5 gives 3 and 2.5 gives 2, so the total is 5 and not
        // 6, while the session's own count begins again at 2.
        test.Play(3.5);
        test.GoAway(TimeSpan.FromMinutes(10));
        test.Play(2.5);

        Assert.Equal((2, 2, 1), (AppService.AppOpenCount, AppService.TodayOpenCount, AppService.PlayDay));
        Assert.Equal(600, AppService.LastInactiveSeconds);
        Assert.Equal((2, 5, ""), (AppService.PureSessionPlaySeconds, AppService.TotalPurePlaySec, AppService.LastCloseTag));
    }

    [Fact]
    public void Midnight_in_play_closes_the_old_day_and_counts_an_open()
    {
        test.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), null, null));
        test.GoAway(new TimeSpan(11, 59, 55));
        AppService.Init();
        test.Play(12.5);

        // The 12.5 seconds are split at the change of day: 10 are stored with day 1 and 2 belong
        // to day 2.
        Assert.Equal((10, 1), (Stored.todayPlaySec, Stored.playday));
        Assert.Equal((2, 2, 2), (AppService.PlayDay, AppService.AppOpenCount, AppService.TodayPlaySeconds));
        // The two counts part here. TodayOpenCount starts over at 1, while LocalTodayOpenCount
        // goes on to 2, because eight hours east the local day does not end at the same moment.
        Assert.Equal((1, 2), (AppService.TodayOpenCount, AppService.LocalTodayOpenCount));
    }

    /// <summary>
    /// Both limits are inclusive: 30 seconds away make a new launch where 29 do not, and a full 7
    /// days make a returning user where 6 do not.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 0)]
    [InlineData(30, 2, 0)]
    [InlineData(6 * 86400, 2, 0)]
    [InlineData(7 * 86400, 2, 1)]
    public void The_time_between_runs_decides_on_launch_and_return(int seconds, int launches, int isReturn)
    {
        AppService.SetPrivacyState(PrivacyState.Refuse);
        // Quitting writes the record, and the replaced runtime reads it as the next run. The order
        // matters, since the time away must pass between the two.
        test.Runtime.Quit();
        test.Time.Advance(TimeSpan.FromSeconds(seconds));
        test.ReplaceRuntime();

        Assert.Equal((launches, isReturn, false), (AppService.AppLaunchCount, AppService.IsUserReturn, AppService.IsNewInstall));
        Assert.Equal(launches, Stored.openCount);
        Assert.True(AppService.IsPrivacyProtected());
    }

    /// <summary>
    /// The running version is 225. Coming from 200 is an upgrade and the file moves to 225, while a
    /// stored 300 is kept and no previous version is reported.
    /// </summary>
    [Theory]
    [InlineData(200, 200, 225, true)]
    [InlineData(300, 0, 300, false)]
    public void Only_a_higher_version_is_an_upgrade(int stored, int previous, int kept, bool isUpgrade)
    {
        RawFile.WriteAllText(test.SavePath("app_prst"), $$"""{"installVer":57,"ver":{{stored}}}""");
        Assert.Equal((57, previous, kept), (AppService.InstallVersion, AppService.PreviousVersion, Stored.ver));
        // An upgrade also counts as a new install. InstallByUpdate is what tells it apart from a
        // first run, where it is false.
        Assert.Equal((isUpgrade, isUpgrade), (AppService.IsNewInstall, AppService.InstallByUpdate));
    }

    [Fact]
    public void Naming_a_category_is_enough_to_get_the_shipped_values()
    {
        // Nothing is initialised beforehand: using the AppService field for the category is what
        // makes the shipped values available.
        Assert.Equal(86400, DataStorage.GetInt(AppService.CATEG_APPPARAMS, "au_interval"));
        string version = typeof(AppService).Assembly.GetName().Version!.ToString(3);
        Assert.Equal(version, DataStorage.GetString(AppService.CATEG_APPCFG, "ver_string"));
    }

    [Fact]
    public void A_debug_build_turns_its_log_tags_on()
    {
        // Has to come before Init, whose log line is the one looked for.
        BuildSettings.TurnDebugOn();
        AppService.Init();
        Assert.Contains("[app]:application open or resumed..", test.LogLines);
    }
}
