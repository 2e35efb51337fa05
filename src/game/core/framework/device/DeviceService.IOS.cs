namespace Moxlen.Device.IOS;

public sealed class DeviceService() : DeviceServiceBase("iOS")
{
    const int MusicPlayer = 4;

    public override int DeviceType => DeviceModel.StartsWith("iPad", StringComparison.Ordinal) ? Tablet : Phone;

    public override int DeviceModelClass => DeviceModel.StartsWith("iPod", StringComparison.Ordinal) ? MusicPlayer : DeviceType;
}
