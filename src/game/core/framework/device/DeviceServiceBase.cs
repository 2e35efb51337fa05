namespace Moxlen.Device;

/// <summary>The answers of a platform that knows nothing special about its device.</summary>
public abstract class DeviceServiceBase : IDeviceService
{
    protected const int Phone = 1;
    protected const int Tablet = 2;

    protected DeviceServiceBase(string platform) => Log.Info($"[dev]:IDeviceService: {platform}");

    public virtual string DeviceId => Stored.DeviceId;

    public virtual string DeviceUuid => "";

    public string GoogleAdId => MadeOnce(ref Stored.GoogleAdId, () => HexOrRandom(DeviceUuid));

    public virtual int DeviceType => 0;

    public virtual string CountryCode => "";

    public virtual int ElapsedRealtime => 0;

    public virtual bool IsTestDevice => Stored.IsTestDevice;

    public string DeviceModel => DeviceUtils.Bridge.Model;

    public virtual int DeviceModelClass => DeviceType;

    public string OSVersion => $"{DeviceModel} {DeviceUtils.Bridge.OperatingSystem}";

    public virtual int TimeToFirstInstall => 0;

    public virtual int TimeToLastUpdate => 0;

    protected static DeviceInfo Stored => DeviceUtils.deviceInfo;

    public virtual void SetDeviceTest()
    {
        if (Stored.IsTestDevice)
            return;
        Stored.IsTestDevice = true;
        DeviceUtils.SaveDeviceInfo();
    }

    /// <summary>The stored id. While it is empty, it is made and saved first.</summary>
    protected static string MadeOnce(ref string id, Func<string> make)
    {
        if (id.Length == 0)
        {
            id = make();
            DeviceUtils.SaveDeviceInfo();
        }
        return id;
    }

    protected static string HexOrRandom(string id) =>
        CodingUtils.ReplaceNoneHex(id) is { Length: > 0 } hex ? hex : CodingUtils.GenerateRandomId();
}
