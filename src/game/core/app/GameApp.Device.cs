/*
 * Grades the device by its memory once, when the app root is created, and measures the screen
 * again on each InitData. ScreenAspect starts equal to the design's, so before that neither shape
 * test holds and both extra scales are 1.
 */
namespace Zanth;

// The device: its strength, and the shape of its screen against the one that the views were designed for.
public sealed partial class GameApp
{
    public const float DesignAspect = (float)GameConst.DesiginResolution_Width / GameConst.DesiginResolution_Height;

    public DeviceGrade deviceGrade { get; private set; }

    /// <summary>Width over height.</summary>
    public float ScreenAspect { get; set; } = DesignAspect;

    /// <summary>
    /// The design is 1080 / 1920 = 0.5625 and the tolerance 0.005, so only a ratio below 0.5575
    /// counts as thin.
    /// </summary>
    public bool IsScreenMoreThinThanDesign() => ScreenAspect < DesignAspect - GameConst.MinValueForScreenAspect;

    public bool IsScreenMoreFatThanDesign() => ScreenAspect > DesignAspect + GameConst.MinValueForScreenAspect;

    public float ExtraScaleInWidth() => IsScreenMoreFatThanDesign() ? ScreenAspect / DesignAspect : 1;

    /// <summary>
    /// A screen of 1080 by 2400 has the ratio 0.45, which gives 0.5625 / 0.45 = 1.25.
    /// </summary>
    public float ExtraScaleInHeight() => IsScreenMoreThinThanDesign() ? DesignAspect / ScreenAspect : 1;

    void GradeDevice()
    {
        int memory = DeviceUtils.Bridge.MemoryMegabytes;
        // The limits are inclusive and tried from the lowest: 600 is eBad, 601 is eMedium and 1601
        // is eExcellent.
        deviceGrade = memory switch
        {
            <= (int)DeviceGrade.eBad => DeviceGrade.eBad,
            <= (int)DeviceGrade.eMedium => DeviceGrade.eMedium,
            _ => DeviceGrade.eExcellent,
        };
        if (BuildSettings.IsDebug)
            Debugger.LogDWarning($"size:{memory}\ndeviceGrade:{deviceGrade}\nprocessorCount:{Environment.ProcessorCount}");
    }

    void InitDeviceData()
    {
        ScreenAspect = (float)Screen.Width / Screen.Height;
        string system = DeviceUtils.Bridge.OperatingSystem;
        Debugger.LogDWarning($"deviceInfo\n\tdid:{DeviceUtils.deviceInfo.DeviceId}\n\tosversion:{system}");
    }
}
