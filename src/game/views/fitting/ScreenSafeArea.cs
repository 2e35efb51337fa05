/*
 * Shrinks the container by the current runtime's insets and shifts it to the centre of what
 * remains. Backgrounds inside it get the opposite shift and the same size back, to reach the
 * screen's edges.
 */
namespace Zanth;

/// <summary>Keeps a container clear of a phone's notch and home bar. A desktop has neither, so the insets stay 0.</summary>
public sealed class ScreenSafeArea : Component
{
    public Node container = null!;
    public Node? blackBottomForiOS;

    public static Padding Insets
    {
        get => Runtime.Current.Single<InsetsSlot>().Insets;
        set => Runtime.Current.Single<InsetsSlot>().Insets = value;
    }

    /// <summary>
    /// Half the difference of opposite insets: top 60 and bottom 20 give -20, so the container
    /// moves down by 20.
    /// </summary>
    static Vector2 Shift => new Vector2(Insets.Left - Insets.Right, Insets.Bottom - Insets.Top) / 2;

    public static Vector2 GetAnchoredPositionForFullScreenBg() => -Shift;

    public static Vector2 GetDeltaSizeForFullScreenBg() => Insets.Total;

    public static float GetToTopDistance() => Insets.Top;

    /// <summary>
    /// Insets are read here once, so they must be set before the first showing.
    /// </summary>
    protected override void OnFirstShown()
    {
        (container.SizeDelta, container.Position) = (-Insets.Total, Shift);
        blackBottomForiOS?.Active = Insets.Bottom > 0;
    }

    sealed class InsetsSlot
    {
        public Padding Insets { get; set; }
    }
}

public static class SafeAreaUtils
{
    public static Rect GetSafeArea() => Screen.Bounds;

    public static void ApplySafeArea(Rect area, Node panel) =>
        (panel.AnchorMin, panel.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
}
