/*
 * Builds the star's picture and its twinkles and hands both to the item, whose showCoin switches
 * them together.
 */
namespace Zanth;

public sealed partial class PuzzleStarItem
{
    [Template(TemplateMgr.Items + TemplateName)]
    static Node Build()
    {
        var star = Make<PuzzleStarItem>().Sized(56);
        star.imageFlowers = [Icon("star", 56)];
        star.particle = Fx.Effect("twinkle",
            Fx.Twinkles(area: 64, rate: 2.5f, size: (16, 26)).Set(twinkles => twinkles.InWorldSpace = true));
        return star.With(star.imageFlowers).With(star.particle).Node;
    }
}
