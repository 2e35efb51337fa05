using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class AppRootTests
{
    [Theory]
    [InlineData(600, DeviceGrade.eBad)]
    [InlineData(601, DeviceGrade.eMedium)]
    [InlineData(1600, DeviceGrade.eMedium)]
    [InlineData(1601, DeviceGrade.eExcellent)]
    public void TheDeviceIsGradedByItsMemory(int megabytes, DeviceGrade grade)
    {
        using var app = new TestApp(arrange: runtime =>
            runtime.Provide<IDeviceBridge>(new DesktopDevice { MemoryMegabytes = megabytes }));
        Assert.Equal(grade, GameApp.Instance.deviceGrade);
    }

    [Theory]
    [InlineData(1080, 1920, 1, 1)]
    [InlineData(1080, 2340, 1, 1.21875)]
    [InlineData(1440, 1920, 1.33333, 1)]
    public void AnotherShapeOfScreenNeedsAnExtraScale(float width, float height, double inWidth, double inHeight)
    {
        using var app = new TestApp();
        GameApp.Instance.ScreenAspect = width / height;
        Assert.Equal(inWidth, GameApp.Instance.ExtraScaleInWidth(), 0.0001);
        Assert.Equal(inHeight, GameApp.Instance.ExtraScaleInHeight(), 0.0001);
    }

    [Theory]
    [InlineData(2, 1800, false)]
    [InlineData(2, 1801, true)]
    [InlineData(1, 1801, false)]
    public void ALongAbsenceRestartsThroughTheLogoAndKeepsTheRecords(int topLevel, int secondsAway, bool restarts)
    {
        using var app = new TestApp();
        var heard = new MessageLog(GameEventType.Msg_Game_Restart);
        (LevelDataMgr.Instance.TopLevelID, ItemDataMgr.Instance.Coin) = (topLevel, 7);

        app.GoAway(TimeSpan.FromSeconds(secondsAway));
        app.Play(1.5);

        Assert.Equal(restarts ? (1, "Launch") : (0, "MainNew"), (heard.Messages.Count, Scenes.Current.ActiveName));
        Assert.Equal(7, ItemDataMgr.Instance.Coin);
    }

    [Fact]
    public void TheTimeAwayCountsFromTheStartOfAnAd()
    {
        using var app = new TestApp();
        var heard = new MessageLog(GameEventType.Msg_Game_Restart);
        LevelDataMgr.Instance.TopLevelID = 2;

        app.Runtime.Pause();
        app.Time.Advance(TimeSpan.FromHours(1));
        MessageEventMgr.Send(GameEventType.Msg_Reward_Ads_Begin);
        app.Runtime.Resume();

        Assert.Empty(heard.Messages);
    }

    [Theory]
    [InlineData("MainNew", 1)]
    [InlineData("Launch", 0)]
    public void TheBackKeyIsAMessageInTheMainScene(string scene, int messages)
    {
        using var app = new TestApp();
        var heard = new MessageLog(GameEventType.Msg_Android_BackKeyUp);
        Scenes.Current.Load(scene);

        Input.Current.KeyDown(Key.Escape);
        app.Step(3);

        Assert.Equal(messages, heard.Messages.Count);
    }
}
