namespace Zanth;

// The shape of the screen, against the one that the views were designed for.
public sealed partial class GameApp
{
    const float DesignAspect = (float)GameConst.DesiginResolution_Width / GameConst.DesiginResolution_Height;

    /// <summary>Width over height.</summary>
    public float ScreenAspect { get; set; } = DesignAspect;

    public bool IsScreenMoreThinThanDesign() => ScreenAspect < DesignAspect - GameConst.MinValueForScreenAspect;

    public bool IsScreenMoreFatThanDesign() => ScreenAspect > DesignAspect + GameConst.MinValueForScreenAspect;

    public float ExtraScaleInWidth() => IsScreenMoreFatThanDesign() ? ScreenAspect / DesignAspect : 1;

    public float ExtraScaleInHeight() => IsScreenMoreThinThanDesign() ? DesignAspect / ScreenAspect : 1;
}
