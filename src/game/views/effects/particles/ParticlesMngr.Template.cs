/*
 * Builds the manager's node tree in code: a layer that carries the curve manager and the manager
 * itself, with the position markers, a hidden coin button, the particle layer and the toast below
 * it. Build fills the manager's fields in the same step that adds the children, so the rest of the
 * class uses them without a lookup. The toast starts hidden.
 */
namespace Zanth;

public sealed partial class ParticlesMngr
{
    const float ToastWidth = Screen.Width - 2 * Margin;
    /// <summary>
    /// At the default messageOffsetY of -134 these 120 units leave a gap of 14 above the shown bar,
    /// before the safe area and a banner push it lower.
    /// </summary>
    const float ToastHeight = 120;

    /// <summary>The manager with its layer, its toast and the flight curves, for the main scene.</summary>
    public static Node Build()
    {
        var root = Layer(nameof(ParticlesMngr)).Having(new CurveManager());
        var manager = root.Add<ParticlesMngr>();
        return root.With(
            manager.screenCenter = Box("screenCenter"),
            manager.cluePos = Box("cluePos").At(Anchor.Bottom, -164, 160),
            manager.shufflePos = Box("shufflePos").At(Anchor.Bottom, 0, 160),
            manager.hintPos = Box("hintPos").At(Anchor.Bottom, 164, 160),
            manager.defaultCoinBtn = CoinManager.Build().Named("defaultCoinBtn").Hidden().Node,
            manager.particleLayer = Layer("particleLayer"),
            manager.messageBody = Toast(out manager.messageText));
    }

    // It stands on the top edge, just out of sight.
    static Node Toast(out Text words) => Box("toast").Sized(ToastWidth, ToastHeight).At(Anchor.Top)
        .Set(bar => (bar.Pivot, bar.Y) = (Anchor.Bottom, 0))
        .Having(new Slab { Color = Palette.Cream, CornerRadius = 44, Depth = 8 })
        .Hidden()
        .With(
            Icon(Icons.Info, 60).InDeepAccent().At(Anchor.Left, 60, 4),
            words = Paragraph(size: 34).Coloured(Palette.Ink).Within(ToastWidth - 140, ToastHeight - 16).At(38, 4));
}
