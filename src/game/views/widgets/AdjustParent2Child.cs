/*
 * When its node is first shown, measures the node's text, else its layout, else the node itself,
 * and writes that size plus the offsets to target; a text that changes later is not measured
 * again.
 */
namespace Zanth;

/// <summary>Sizes a backing, once, to the text or layout on this node.</summary>
public sealed class AdjustParent2Child : Component
{
    public Node target = null!;
    public bool adjustWidth = true;
    public bool adjustHeight;
    public float widthOffset = 20;
    public float heightOffset = 20;
    public float maxWidth = 400;

    protected override void OnFirstShown()
    {
        var preferred = Node.Get<Text>() is { } text
            ? new(text.PreferredWidth, text.PreferredHeight)
            : Node.Get<Layout>()?.PreferredSize ?? Node.Size;
        if (adjustWidth)
            target.Width = Math.Min(preferred.X + widthOffset, maxWidth);
        // The cap holds for the width alone: with the defaults, a text 390 wide gives 400, not
        // 410.
        if (adjustHeight)
            target.Height = preferred.Y + heightOffset;
    }
}
