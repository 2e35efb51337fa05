/*
 * Logs what helpers, feature settings and managers answer for fixed inputs, so a developer can
 * read the results while working. Most methods run to the end in one call and share no state.
 * TestWWWRequest and TestHardLevelInfo are iterators: calling them only creates the routine, and
 * nothing is requested or logged until something steps through it. The test button's handler calls
 * TestStringEscapeOrUnescape.
 */
using Moxlen.Word.Dictionary;
using static Zanth.DictFeatureMgr;
using static Zanth.FeatureProName;

namespace Zanth;

// Routines that change nothing, and write what they find to the log.
public sealed partial class GameWordTipDebugInfo
{
    public const string TestAddressSetting = "dev_test_url";

    public static void TestStringEscapeOrUnescape()
    {
        string? content = FileIO.ReadTextShortPath("event_data.jsn");
        // The C# literal stands for \"HelloWord\" with its backslashes, so the helper has
        // something to remove.
        Debugger.LogDWarning("GetStringUnEscape  : " + Utility.GetStringUnEscape("\\\"HelloWord\\\""));
        Debugger.LogDWarning("strContent  : " + content);
        // Without the file the routine ends here, after logging the fixed sample and an empty
        // content.
        if (content == null)
            return;
        // The text is unescaped and then escaped again, so the last log line can be compared with
        // the first content line to check the round trip.
        content = Utility.GetStringUnEscape(content);
        Debugger.LogDWarning("GetStringUnEscape  : " + content);
        Debugger.LogDWarning("GetStringEscape  : " + Utility.GetStringEscape(content));
    }

    public static void TestDictData()
    {
        // A local short name for the feature. The bare property names and GetInt come from the
        // static imports at the top.
        const FeatureName Videos = FeatureName.rvads_in_levelsummary_normal;
        Log.Info($"coinCount: {GetInt(Videos, coin)}");
        Log.Info($"startLevel: {GetInt(Videos, after_level)}");
        Log.Info($"cdTime: {GetInt(Videos, cd_in_second)}");
        Log.Info($"cdLevel: {GetInt(Videos, cd_in_level)}");
    }

    public static void TestABConfig()
    {
        // Each feature is logged with its switch first and then its properties, which are read
        // whether or not the feature is enabled.
        const FeatureName Videos = FeatureName.rvads_in_game, Shuffle = FeatureName.shuffle;
        Debugger.LogDFormat("rvadsInGame isEnable:{0}, afterLevel:{1}, coin:{2}",
            IsEnabled(Videos), GetInt(Videos, after_level), GetInt(Videos, coin));
        Debugger.LogDFormat("shuffle isEnable:{0}, byRvAds:{1}, cost:{2}, autoShuffleOnStuck:{3}",
            IsEnabled(Shuffle), GetBool(Shuffle, by_rvads), GetInt(Shuffle, cost), GetBool(Shuffle, auto_shuffle_on_stuck));
    }

    public static void TestRequestParams()
    {
        Debugger.LogD("TestRequestParams begin...");
        Debugger.LogD("TestRequestParams end...");
    }

    public static void OnRequestParamsCallBack(bool success) => Debugger.LogD($"OnRequestParamsCallBack: {success}");

    /// <summary>
    /// The samples are spread out so that several steps of the cooldown table can show up in one
    /// run.
    /// </summary>
    public static void TestPopCdLevelRange()
    {
        foreach (int level in new[] { 5, 15, 25, 35, 85 })
            Debugger.LogDFormat("PopCDLevelRange level:{0}, cd:{1}", level, NetworkingParamDataMgr.GetPopCDByTopLevel(level));
    }

    public static void TestVersionCompare()
    {
        (string, string)[] newerAndOlder = [("10.1.2", "9.8.2"), ("10.1.2", "9.8"), ("10.1.2", "10.1"), ("10", "7")];
        Debugger.LogDWarning("osversion: " + Utility.GetDeviceOSVerionAsString());
        // Each pair is compared in both orders, which makes eight lines. The reversed half shows
        // whether the result flips with the arguments, and "10" against "7" whether parts are
        // compared as numbers: as text, "10" would sort first.
        foreach (var (first, second) in newerAndOlder.Concat(newerAndOlder.Select(pair => (pair.Item2, pair.Item1))))
            Debugger.LogDWarning($"{first} vs {second} : {Utility.CompareVersion(first, second)}");
    }

    /// <summary>
    /// Only whether a key is present goes to the log, never the key itself.
    /// </summary>
    public static void TestWordNik() =>
        Debugger.LogDWarning($"{DictionaryAddress.KeyParameter}: {(DictionaryAddress.HasKey ? "set" : "empty")}");

    public static void TestDailyPuzzleFlowerRealLeft()
    {
        // The star counts start at 0, so the log also covers a player who has none yet.
        foreach (int stars in new[] { 0, 5, 10, 120, 260, 390 })
            Debugger.LogDWarning($"GetRealDailyPuzzleLeftCount {stars} : {DailyPuzzleMgr.GetRealDailyPuzzleLeftCount(stars)}");
    }

    public static IEnumerator<Wait> TestWWWRequest()
    {
        // The address comes from the developer's settings under TestAddressSetting, so it can
        // change without a rebuild.
        var request = Http.Get(Settings.Get(TestAddressSetting));
        // The text is read only once the request is done; until then the routine gives control
        // back.
        yield return Wait.Until(() => request.IsDone);
        Debugger.LogD("TestWWWRequest : " + request.Text);
    }

    public static IEnumerator<Wait> TestHardLevelInfo()
    {
        const int PlayerGroup = 1;
        for (int level = 0; level < 2000; level++)
        {
            Debugger.LogDWarningFormat("hardLevelInfo group, level, hardlevel<{0}, {1}, {2}>",
                PlayerGroup, level, MultiHardLevelMgr.Instance.CreateHardLevel(PlayerGroup, level));
            // One level per frame keeps the game responsive. All 2000 levels take 2000 frames,
            // about 33 seconds at 60 frames a second.
            yield return Wait.Frame;
        }
    }
}
