using Moxlen.Facebook;
using static System.FormattableString;

namespace Zanth;

public sealed class UserDataProvider : HsUserDataProvider
{
    public const string noneValue = "[null]";
    public const string TagsKey = "tags";

    const string TesterTag = "test";
    const string Number = "n";
    const int SupportGroups = 100;

    static GameTrackData Game => GameApp.Instance.vkrTrackData ?? new();

    static DateTime InstallTime => TimeUtils.SecToDateTime(AppService.FristInstallTime);

    public static long ConvertDateTime2Long(DateTime time) => (long)(time - DateTime.UnixEpoch).TotalMilliseconds;

    protected override void GetAllMetaData()
    {
        var (info, device) = (DeviceUtils.deviceInfo, DeviceFactory.DeviceService);
        MetaData["target"] = (int)BuildSettings.DistChannels;
        MetaData["aid"] = AppService.AppId;
        MetaData["did"] = info.DeviceId;
        MetaData["did2"] = info.GoogleAdId;
        MetaData["install_ver"] = AppService.InstallVersion;
        MetaData["is_tester"] = info.IsTestDevice;
        MetaData["max_level"] = Game.MaxLevel;
        MetaData["cur_level"] = Game.CurLevel;
        MetaData["play_seconds"] = AppService.TotalPlaySeconds;
        MetaData["today_open_count"] = AppService.TodayOpenCount;
        MetaData["open_count"] = AppService.AppOpenCount;
        MetaData["coins"] = ItemDataMgr.Instance.Coin;
        MetaData["items"] = Game.ItemInfo;
        MetaData["install_dt"] = InstallTime;
        MetaData["fid"] = FacebookService.GetUserId();
        MetaData["user_group"] = AlphaBetaUtils.GetUserGroup();
        MetaData["uuid"] = device.DeviceUuid;
        MetaData["deviceclass"] = device.DeviceModelClass;
        MetaData["ip"] = noneValue;
        MetaData["timezone"] = TimeUtils.GetTimezone();
        MetaData["country"] = device.CountryCode;
        MetaData["gdpr"] = AppService.IsPrivacyProtected() ? "1" : "0";
        MetaData["levels_group"] = Game.GetLevelDifficulty;
        MetaData["from_adp"] = VKRAdjustService.FromAdProvider;
        MetaData["from_app"] = VKRAdjustService.FromApp;
        MetaData["from_camp"] = VKRAdjustService.FromCampaign;
        MetaData["from_creative"] = VKRAdjustService.FromCreative;
        if (info.IsTestDevice)
            MetaData[TagsKey] = new[] { TesterTag };
    }

    protected override void GetCustomIssueFieldData()
    {
        IssueFieldData["support_group"] = [Number, $"{Rand.Range(0, SupportGroups)}"];
        IssueFieldData["max_level"] = [Number, $"{Game.MaxLevel}"];
        IssueFieldData["game_progress"] = [Number, Invariant($"{(double)Game.MaxLevel / Game.TotalLevels:F2}")];
        IssueFieldData["install_date"] = ["dt", $"{ConvertDateTime2Long(InstallTime)}"];
        IssueFieldData["play_day"] = [Number, $"{AppService.PlayDay}"];
        IssueFieldData["gdpr"] = ["b", AppService.IsPrivacyProtected() ? "true" : "false"];
        IssueFieldData["install_duration"] = [Number, Invariant($"{(Clock.UtcNow - InstallTime).TotalDays:F2}")];
    }
}
