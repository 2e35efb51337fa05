/*
 * Checks what the game passes to the attribution SDK and to the social events service, both
 * replaced by recorders that list their calls. The base class supplies a token, so that
 * attribution is configured, and Start brings it up. Parameters such as the signature and the
 * milestone keys are stored before Start.
 */
using Moxlen.Analytics;
using Moxlen.Analytics.Adjust;
using Moxlen.External;
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class AttributionTests() : AnalyticsTest(attributionToken: "token")
{
    /// <summary>
    /// Looked up on each use, because a restart brings a new recorder with an empty list of calls.
    /// </summary>
    AttributionRecorder Sdk => (AttributionRecorder)app.Runtime.Service<IAttributionSdk>();

    [Theory]
    [InlineData(" 1,7771,77727772,7773,7774 ", true)]
    [InlineData("1,7771,77727772,7773", false)]
    [InlineData("1,7771,x77727772,7773,7774", false)]
    public void TheSecretIsUsedOnlyWhenWellFormedAndIsNeverLogged(string signature, bool isUsed)
    {
        Debugger.SetLogEnable("adj", true);
        DataStorage.SetString(AppService.CATEG_APPPARAMS, "adj_signature", signature);
        Start();

        // Spaces around the text are accepted. Four parts, or a part that is not a number, give no
        // secret and one logged error.
        Assert.Equal(isUsed ? new AdjustSDKSignature(1, 7771, 77727772, 7773, 7774) : null, Sdk.Config!.AppSecret);
        Assert.Equal(isUsed ? 0 : 1, app.IgnoreErrors("malformed"));
        // The log for adj is switched on above, so this covers its detailed lines and the error
        // text as well.
        Assert.DoesNotContain(app.LogLines, line => line.Contains("77727772", StringComparison.Ordinal));
    }

    [Fact]
    public void MilestonesAreForwardedOnceAndNothingFromATestClient()
    {
        // Cutting off the first four characters turns adj_lvl_15 into lvl_15, the name expected in
        // the calls below.
        foreach (string key in new[] { "adj_lvl_15", "adj_lvl_20", "adj_rated" })
            DataStorage.SetString(AppService.CATEG_APPPARAMS, key, key[4..]);
        var service = Start();
        app.Step(2);
        // Levels 10 and 16 have no milestone and 20 comes twice, so only 15 and one 20 are
        // forwarded.
        foreach (int level in new[] { 15, 10, 16, 20, 20 })
        {
            Playing.Reach(level);
            service.LogLevelBegin(level, 1, "", "", null, 0, "");
        }
        service.LogRated();
        service.LogEngagedLd0();
        service.LogTestDevice();
        // Comes after the client is marked as a test device and adds nothing to either list.
        service.LogRated();

        Assert.Equal(["request", "start", "event lvl_15", "event lvl_20", "event rated"], Sdk.Calls);
        Assert.Equal(
            ["Activated", "AchievedLevel (Level, 15)", "AchievedLevel (Level, 20)", "Rated (MaxRatingValue, 0)"],
            ((SocialEventRecorder)app.Runtime.Service<ISocialAppEvents>()).Events);
    }

    [Fact]
    public void AnAttributionIsReportedOnceAndKeptAndNotAskedForAgain()
    {
        Start();
        var attribution = new Attribution("tt", "tracker", "net", "spring", null, "owl", "", "id");
        ((VKRAdjust)VKRAdjustService.VKRAdjust!).ResponseDelegateInternal(attribution);
        ((VKRAdjust)VKRAdjustService.VKRAdjust!).ResponseDelegateInternal(attribution);
        // The attribution was delivered twice but gives one event. Its null and empty parts leave
        // v4 and v6 blank.
        Assert.Equal(["adjust v1=tracker|spring| v2=id v3=net|owl v4= v5=spring v6= v7=tracker v8=tt vt="], PostedEvents());

        app.RestartAfterKill();
        AppService.SetPrivacyState(PrivacyState.Refuse);
        Start();
        // The stored attribution makes a new request needless, and the refusal adds the call to
        // forget.
        Assert.Equal(["start", "forget"], Sdk.Calls);
        Assert.Equal(("net", "tracker|spring|"), (VKRAdjustService.FromAdProvider, VKRAdjustService.AdjustType));
    }
}
