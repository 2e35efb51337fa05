namespace Zanth;

/// <summary>Lifts an item that hangs from the safe area's top edge to the screen's.</summary>
public sealed class BgPositionItem : Component
{
    const float CLOSE_LIMIT = 0.0001f;

    public Node? positionItem;

    protected override void OnFirstShown()
    {
        positionItem ??= Node;
        if (IsAtTop(positionItem.AnchorMin) && IsAtTop(positionItem.AnchorMax))
            positionItem.Y += ScreenSafeArea.GetToTopDistance();
    }

    static bool IsAtTop(Vector2 anchor) => Math.Abs(anchor.Y - 1) <= CLOSE_LIMIT;
}
