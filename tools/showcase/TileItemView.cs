/*
 * Shows one grid item as a tile with a caption and a tick. Build makes the parts and hands them to
 * the view, whose callbacks then change them in place.
 */
using Moxlen.UI;

namespace Zanth.Tools;

/// <summary>A grid item on a tile that grows in and shrinks away. Selected, it is purple and ticked.</summary>
sealed class TileItemView(Slab tile, Text caption, Image tick) : UIGridItemViewBase
{
    const float AnimSeconds = 0.2f;
    const float ExitScale = 0.6f;

    public static Template Template { get; } = new("Tile", Build);

    /// <summary>
    /// The item may be null, and the caption is then emptied so that no earlier text stays.
    /// </summary>
    public override void OnCommitData(GridItem? item)
    {
        base.OnCommitData(item);
        caption.Value = item?.caption ?? "";
    }

    /// <summary>
    /// Only the end of the tween is given, so after an exit the tile grows from 0.6 and fades in
    /// from nothing.
    /// </summary>
    public override void PlayEnterAnim() => TweenTile(scale: 1, alpha: 1);

    public override void PlayExitAnim() => TweenTile(ExitScale, alpha: 0);

    static Node Build()
    {
        // Raised by 4, half the tile's depth of 8, to be centred on its top.
        var caption = Label("", 44).At(0, 4);
        var tick = Icon(Icons.Check, 30).Pinned(Anchor.TopRight, -10, -8);
        var tile = Layer("tile").Add(new Slab { CornerRadius = 24, Depth = 8, TakesPointer = true }).With(caption, tick);
        return Box().With(tile).Having(new TileItemView(tile, caption, tick));
    }

    void OnItemSelect() => (tile.Color, caption.Color, tick.Enabled) = (Palette.Purple, Color.White, true);

    void OnItemDeselect() => (tile.Color, caption.Color, tick.Enabled) = (Palette.Cream, Palette.Ink, false);

    void TweenTile(float scale, float alpha)
    {
        tile.Node.TweenScale(scale, AnimSeconds);
        tile.Node.GetAddCanvasGroup().TweenAlpha(alpha, AnimSeconds);
    }
}
