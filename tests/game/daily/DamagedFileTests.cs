/*
 * Runs the game twice on the same save folder and damages five saved records in between. The first
 * run changes each record from its default, and Restart's callback spoils the files before the
 * second run reads them. That run must start all the same and show default values.
 */
namespace Zanth.Tests;

public sealed class DamagedFileTests
{
    static readonly string[] Files =
        ["daily_puzzle_data.jsn", "magnet_data.jsn", "mail_user_data", "notification_data.jsn", "notify_user_data"];

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbled")]
    public void TheGameStartsWithTheDefaultsOfEveryDamagedRecord(string damage)
    {
        using var app = new TestApp();
        GameApp.Instance.InitServices();
        DailyPuzzleMgr.Instance.OnLevelPass(20261226);
        MagnetMgr.Instance.AddMagnet(20181201, saveNow: true);
        MailService.AddMail(new MailData(MailSource.Local, "note", "1", "", "", ""));
        LocalNotifyServices.SetEnable(false);

        app.Restart(() =>
        {
            app.Time.Advance(TimeSpan.FromDays(5));
            foreach (string file in Files)
                Damage(app.SavePath(file), damage);
        });
        GameApp.Instance.InitServices();

        Assert.False(DailyPuzzleMgr.Instance.CheckPass(20261226));
        Assert.Empty(MagnetMgr.Instance.GetAllMagnetsData());
        Assert.Empty(MailService.GetAllUnreadMail());
        Assert.Equal((1, 0), (LocalNotifyServices.GetEnabled(), GameNotificationMgr.Instance.GetTodayRewardGold()));
        // Cut or reversed content is reported once per file, five in all, while a missing or empty
        // file counts as a new record and reports nothing.
        Assert.Equal(damage is "truncated" or "garbled" ? Files.Length : 0, app.IgnoreErrors());
    }

    static void Damage(string path, string damage)
    {
        // Reading comes first even for "missing": it throws if the first run did not write the
        // file, so a wrong name in Files cannot pass unnoticed.
        byte[] bytes = File.ReadAllBytes(path);
        if (damage == "missing")
            RawFile.Delete(path);
        else if (damage == "garbled")
            RawFile.WriteAllBytes(path, [.. bytes.Reverse()]);
        else
            RawFile.WriteAllBytes(path, damage == "truncated" ? bytes[..(bytes.Length / 2)] : []);
    }
}
