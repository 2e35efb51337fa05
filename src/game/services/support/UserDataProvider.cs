/*
 * Fills the two tables that support staff see: plain metadata, and issue fields that pair a type
 * with a text. The base class clears a table before it calls the matching method here, so each
 * fill is a snapshot and a key that is not written is absent. The values come from the game's
 * tracking data, the device and the app's services.
 */
using Moxlen.Facebook;
using static System.FormattableString;

namespace Zanth;

public sealed class UserDataProvider : HsUserDataProvider
{
    public const string noneValue = "[null]";
    public const string TagsKey = "tags";

    const string Number = "n";
    const int SupportGroups = 100;

    /// <summary>
    /// Without tracking data a new, empty record stands in, so the fields take its defaults instead
    /// of failing on null.
    /// </summary>
    static GameTrackData Game => GameApp.Instance.vkrTrackData ?? new();

    static DateTime InstallTime => TimeUtils.SecToDateTime(AppService.FristInstallTime);

    /// <summary>
    /// Milliseconds since the start of 1970; a time exactly one day later gives 86400000. The
    /// subtraction ignores the kind of the DateTime, so the time must already be in UTC. The cast
    /// drops any part of a millisecond.
    /// </summary>
    public static long ConvertDateTime2Long(DateTime time) => (long)(time - DateTime.UnixEpoch).TotalMilliseconds;

    protected override void GetAllMetaData()
    {
        var (info, device) = (DeviceUtils.deviceInfo, DeviceFactory.DeviceService);
        MetaData[HsUserMetaDataKey.target] = (int)BuildSettings.DistChannels;
        MetaData[HsUserMetaDataKey.aid] = AppService.AppId;
        MetaData[HsUserMetaDataKey.did] = info.DeviceId;
        MetaData[HsUserMetaDataKey.did2] = info.GoogleAdId;
        MetaData[HsUserMetaDataKey.install_ver] = AppService.InstallVersion;
        MetaData[HsUserMetaDataKey.is_tester] = info.IsTestDevice;
        MetaData[HsUserMetaDataKey.max_level] = Game.MaxLevel;
        MetaData[HsUserMetaDataKey.cur_level] = Game.CurLevel;
        MetaData[HsUserMetaDataKey.play_seconds] = AppService.TotalPlaySeconds;
        MetaData[HsUserMetaDataKey.today_open_count] = AppService.TodayOpenCount;
        MetaData[HsUserMetaDataKey.open_count] = AppService.AppOpenCount;
        MetaData[HsUserMetaDataKey.coins] = ItemDataMgr.Instance.Coin;
        MetaData[HsUserMetaDataKey.items] = Game.ItemInfo;
        MetaData[HsUserMetaDataKey.install_dt] = InstallTime;
        MetaData[HsUserMetaDataKey.fid] = FacebookService.GetUserId();
        MetaData[HsUserMetaDataKey.user_group] = AlphaBetaUtils.GetUserGroup();
        MetaData[HsUserMetaDataKey.uuid] = device.DeviceUuid;
        MetaData[HsUserMetaDataKey.deviceclass] = device.DeviceModelClass;
        // No address is looked up; this fixed text fills the field.
        MetaData[HsUserMetaDataKey.ip] = noneValue;
        MetaData[HsUserMetaDataKey.timezone] = TimeUtils.GetTimezone();
        MetaData[HsUserMetaDataKey.country] = device.CountryCode;
        MetaData[HsUserMetaDataKey.gdpr] = AppService.IsPrivacyProtected() ? "1" : "0";
        MetaData[HsUserMetaDataKey.levels_group] = Game.GetLevelDifficulty;
        MetaData[HsUserMetaDataKey.from_adp] = VKRAdjustService.FromAdProvider;
        MetaData[HsUserMetaDataKey.from_app] = VKRAdjustService.FromApp;
        MetaData[HsUserMetaDataKey.from_camp] = VKRAdjustService.FromCampaign;
        MetaData[HsUserMetaDataKey.from_creative] = VKRAdjustService.FromCreative;
        // The key exists only for test devices, so a reader must expect it to be missing.
        if (info.IsTestDevice)
            MetaData[TagsKey] = new[] { AutoTags.IS_TESTER };
    }

    protected override void GetCustomIssueFieldData()
    {
        // Drawn at random on every fill and not kept, so it does not identify a player from one
        // fill to the next.
        IssueFieldData[IssuFields.SUPPORT_GROUP_ID] = [Number, $"{Rand.Range(0, SupportGroups)}"];
        IssueFieldData[IssuFields.MAX_LEVEL] = [Number, $"{Game.MaxLevel}"];
        // The cast avoids integer division, which would give 0 until the last level: 30 of 200
        // levels gives "0.15". Invariant keeps the decimal point in every language.
        IssueFieldData[IssuFields.GAME_PROGRESS] = [Number, Invariant($"{(double)Game.MaxLevel / Game.TotalLevels:F2}")];
        IssueFieldData[IssuFields.INSTALL_DATE] = ["dt", $"{ConvertDateTime2Long(InstallTime)}"];
        IssueFieldData[IssuFields.PLAY_DAY] = [Number, $"{AppService.PlayDay}"];
        // The issue field takes the words true and false, while the metadata gives the same answer
        // as "1" or "0".
        IssueFieldData[IssuFields.GDPR] = ["b", AppService.IsPrivacyProtected() ? "true" : "false"];
        // Whole and part days together: 36 hours after the install gives "1.50".
        IssueFieldData[IssuFields.INSTALL_DURATION] = [Number, Invariant($"{(Clock.UtcNow - InstallTime).TotalDays:F2}")];
    }
}
