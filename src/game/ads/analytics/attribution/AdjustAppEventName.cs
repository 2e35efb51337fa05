/*
 * Maps each conversion to the parameter key its token is stored under; VKRAdjust looks the token
 * up by this key, so both must match exactly.
 */
namespace Moxlen.External;

/// <summary>The app parameters that hold the tokens of the conversion events.</summary>
public static class AdjustAppEventName
{
    public const string FristPlay = "adj_f_play";
    public const string Play = "adj_play";
    public const string CompletedRegistration = "adj_reg";
    public const string StartTutorial = "adj_tstart";
    public const string CompletedTutorial = "adj_tend";
    public const string Rated = "adj_rated";
    public const string Engaged_Day0 = "enld0";
    public const string Engaged_Hour_24 = "enth24";

    /// <summary>
    /// Level "20" gives the key adj_lvl_20.
    /// </summary>
    public static string AchievedLevelX(string level) => $"adj_lvl_{level}";
}
