/*
 * Builds the effects layer with its effects hidden: Play clones an original and shows only the
 * copy, while effectStart is itself switched on and off.
 */
namespace Zanth;

public sealed partial class GameEffect
{
    /// <summary>A layer that fills the play screen, to go above the board.</summary>
    public static GameEffect Build()
    {
        var effects = Make<GameEffect>().Stretched();
        // The order matters: PlayEffectCharButtonRemove uses the colour theme's number less one as
        // the index, so theme 1 gets Petals and theme 4 Embers.
        Node[] removals = [BoardEffects.Petals(), BoardEffects.Leaves(), BoardEffects.Splash(), BoardEffects.Embers()];
        effects.effectCharButtonRemove = [.. removals.Select(burst => burst.Hidden())];
        return effects.With(effects.effectCharButtonRemove).With(
            effects.effectWeatherParent = Box("weather"),
            effects.contentLayer = Layer("bursts"),
            effects.effectSuperscriptStartPos = Box("superscriptStart").At(Anchor.Top, 0, -300),
            effects.effectStart = BoardEffects.LevelStart().Hidden(),
            effects.effectHint = BoardEffects.Hint().Hidden(),
            effects.effectSuperscriptTrail = BoardEffects.RewardTrail().Hidden(),
            effects.effectSuperscriptHit = BoardEffects.RewardHit().Hidden(),
            effects.effectPuzzleStarAppear = BoardEffects.StarAppears().Hidden());
    }
}
