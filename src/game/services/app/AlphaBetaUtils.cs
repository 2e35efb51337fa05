using System.Globalization;

namespace Moxlen.App;

/// <summary>The player's A/B group, 1 to 4. It picks remote parameters, and is not the variant of the feature switches.</summary>
public static class AlphaBetaUtils
{
    const string OverrideKey = "user_device_group";
    const int GroupCount = 4;

    /// <summary>The developer's override if there is one (0 when it is no integer), else the device's group.</summary>
    public static int GetUserGroup()
    {
        string? chosen = DebugUtils.GetString(OverrideKey);
        if (string.IsNullOrEmpty(chosen))
            return GetAverageUserGroup();
        return int.TryParse(chosen, CultureInfo.InvariantCulture, out int group) ? group : 0;
    }

    public static void SetUserGroup(string group) => DebugUtils.SetString(OverrideKey, group, saveNow: true);

    /// <summary>By the last hex digit of the device id, which spreads the players evenly.</summary>
    public static int GetAverageUserGroup()
    {
        char last = DeviceFactory.DeviceService.DeviceId.ToLowerInvariant().LastOrDefault(character => character != '-', '0');

        // This shift makes the letters go on where the digits end.
        int code = last > '9' ? last - '3' : last;
        return code % GroupCount + 1;
    }

    public static string GetKeyInGroup(string key) => string.Create(CultureInfo.InvariantCulture, $"{key}.{GetUserGroup()}");
}
