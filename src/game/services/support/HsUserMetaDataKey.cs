namespace Zanth;

/// <summary>The keys of the player's details that the support desk is given. Each is its own name.</summary>
public static class HsUserMetaDataKey
{
    // The player and the device.
    public const string target = "target", aid = "aid", did = "did", did2 = "did2", uuid = "uuid", fid = "fid";
    public const string install_ver = "install_ver", is_tester = "is_tester", ip = "ip", country = "country";
    public const string timezone = "timezone", deviceclass = "deviceclass", user_group = "user_group", gdpr = "gdpr";
    // How far the player has come.
    public const string max_level = "max_level", cur_level = "cur_level", play_seconds = "play_seconds";
    public const string today_open_count = "today_open_count", open_count = "open_count", coins = "coins";
    public const string items = "items", install_dt = "install_dt", levels_group = "levels_group";
    // Where the player came from.
    public const string from_adp = "from_adp", from_app = "from_app", from_camp = "from_camp";
    public const string from_creative = "from_creative";
}
