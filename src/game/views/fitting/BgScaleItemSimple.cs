namespace Zanth;

/// <summary>Lets a background within the safe area reach the real edges of the screen.</summary>
public sealed class BgScaleItemSimple : Component
{
    public Node? rectBg;

    protected override void OnFirstShown()
    {
        rectBg ??= Node;
        rectBg.Position = ScreenSafeArea.GetAnchoredPositionForFullScreenBg();
        rectBg.SizeDelta = ScreenSafeArea.GetDeltaSizeForFullScreenBg();
    }
}
