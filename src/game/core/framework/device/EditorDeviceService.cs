namespace Moxlen.Device;

/// <summary>For every platform that is not a phone. It always counts as a test device.</summary>
public sealed class EditorDeviceService() : DeviceServiceBase("Editor")
{
    public override string DeviceId => MadeOnce(ref Stored.DeviceId, () => HexOrRandom(DeviceUtils.Bridge.UniqueIdentifier));

    public override int ElapsedRealtime => TimeUtils.GetUtcDtSec();

    public override bool IsTestDevice => true;

    public override void SetDeviceTest() => Stored.IsTestDevice = true;
}
