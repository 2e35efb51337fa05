/*
 * Tests how a player's test group is chosen and how the group selects among parameter values.
 */
namespace Zanth.Tests;

public sealed class AlphaBetaUtilsTests : IDisposable
{
    readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A stored choice wins over the id: "2" gives 2 and "x" gives 0. Without one, the results fit
    /// the last hex digit modulo 4, plus 1: 7 gives 4, A gives 3 with the dash passed over, and an
    /// empty id gives 1.
    /// </summary>
    [Theory]
    [InlineData("a7", "", 4)]
    [InlineData("7A-", "", 3)]
    [InlineData("", "", 1)]
    [InlineData("a7", "2", 2)]
    [InlineData("a7", "x", 0)]
    public void The_group_comes_from_the_override_or_the_device_id(string deviceId, string chosen, int group)
    {
        // This platform never makes an id, so the stored one can be empty.
        AlphaBetaUtils.SetUserGroup(chosen);
        // The new runtime has to read the choice back from storage.
        test.ReplaceRuntime();
        AppPlatform.CurrentPlatform = AppPlatformKind.IOS;
        DeviceUtils.deviceInfo.DeviceId = deviceId;
        Assert.Equal(group, AlphaBetaUtils.GetUserGroup());
    }

    [Theory]
    [InlineData("3", PrivacyLevel.GLOBAL)]
    [InlineData("1", PrivacyLevel.GDPR)]
    public void A_group_key_in_the_resource_beats_a_plain_key_in_the_file(string group, PrivacyLevel level)
    {
        AlphaBetaUtils.SetUserGroup(group);
        // Group 3 finds "privacylevel.3" and gets 2 despite the file's 1. Group 1 has no key of
        // its own, so the file's plain 1 beats the resource's plain 0.
        Resources.ReplaceText("Data/appparams_google", """{"privacylevel":0,"privacylevel.3":2}""");
        RawFile.WriteAllText(test.SavePath("appparams_google.jsn"), """{"privacylevel":"1"}""");
        Assert.Equal(level, AppService.GetPrivacyLevel());
    }
}
