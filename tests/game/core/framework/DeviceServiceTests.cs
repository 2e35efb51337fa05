/*
 * Checks how the device's ids are chosen and kept, how devices are classed per platform, and how
 * Android provider names are built. A test describes its device through a bridge, which it must
 * provide before it first asks the device service. Ids are saved to a file, so a new runtime has
 * to give the same ones.
 */
using Zanth.Desktop;

namespace Zanth.Tests;

public sealed class DeviceServiceTests : IDisposable
{
    const string Zeros = "00000000-0000-0000-0000-000000000000";

    readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("9f:x3A", "", "^9f3A$", "^X[0-9a-f]{32}$")]
    [InlineData("0000", "ab-12", "^Sab12$", "^ab12$")]
    [InlineData("", Zeros, "^X[0-9a-f]{32}$", "^0{32}$")]
    public void Ids_are_made_once_from_the_best_source(string androidId, string adId, string deviceId, string googleAdId)
    {
        test.Runtime.Provide<IDeviceBridge>(new DesktopDevice { AndroidId = androidId, AdvertisingId = adId });
        var made = (DeviceFactory.DeviceService.DeviceId, DeviceFactory.DeviceService.GoogleAdId);
        Assert.Matches(deviceId, made.DeviceId);
        Assert.Matches(googleAdId, made.GoogleAdId);

        test.ReplaceRuntime();
        // Made-up ids are random, so equal values can only come from the saved file.
        Assert.Equal(made, (DeviceFactory.DeviceService.DeviceId, DeviceFactory.DeviceService.GoogleAdId));
        Assert.StartsWith(CodingUtils.Marker, File.ReadAllText(test.SavePath("device_info")));
    }

    [Fact]
    public void A_garbled_record_is_set_aside_and_a_new_id_made()
    {
        RawFile.WriteAllText(test.SavePath("device_info"), "garbled");
        Assert.Matches("^[0-9a-f]{16}$", DeviceFactory.DeviceService.DeviceId);
        test.ExpectError("device_info");
        Assert.Equal("garbled", File.ReadAllText(test.SavePath("device_info.bad")));
    }

    [Theory]
    [InlineData(AppPlatformKind.Android, 420, "", 1, 1)]
    [InlineData(AppPlatformKind.Android, 320, "", 2, 2)]
    [InlineData(AppPlatformKind.Android, 0, "", 2, 2)]
    [InlineData(AppPlatformKind.IOS, 0, "iPad7", 2, 2)]
    [InlineData(AppPlatformKind.IOS, 0, "iPod5", 1, 4)]
    [InlineData(AppPlatformKind.WebGL, 420, "", 0, 0)]
    public void Each_platform_classes_its_device(AppPlatformKind platform, float dpi, string model, int type, int modelClass)
    {
        AppPlatform.CurrentPlatform = platform;
        test.Runtime.Provide<IDeviceBridge>(new DesktopDevice { Dpi = dpi, Model = model });
        Assert.Equal((type, modelClass), (DeviceFactory.DeviceService.DeviceType, DeviceFactory.DeviceService.DeviceModelClass));
    }

    [Fact]
    public void Provider_names_come_from_the_first_complete_configuration()
    {
        Assert.Equal("com.moxlen.zanth.assetsprovider", AndroidProviderUtils.AuthoritiesOfAssetsProvider);
        // Without a package id this configuration is incomplete and is passed over, which leaves
        // nothing in front of the suffix.
        Resources.ReplaceText("Data/appcfg_google", """{"aid":"x"}""");
        Assert.Equal(".fileprovider", AndroidProviderUtils.AuthoritiesOfFileProvider);
        Resources.ReplaceText("Data/appcfg_amazon", """{"aid":"x","target_package_id":"a.b.c"}""");
        // The package id's last part gives way to the aid: a.b.c with x becomes a.b.x.
        Assert.Equal("a.b.x.fileprovider", AndroidProviderUtils.AuthoritiesOfFileProvider);
    }
}
