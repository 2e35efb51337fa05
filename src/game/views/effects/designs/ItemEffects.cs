/*
 * Gives each item its own trail and leaves the rest to Flying, which stacks trail, icon and a "+1"
 * label into one effect and attaches the ItemIconFly component to it.
 */
using static Zanth.Fx;

namespace Zanth;

/// <summary>Items on the way to their buttons. Each leaves its own trail; the second looks are gilded.</summary>
static class ItemEffects
{
    [Template(Dynamic + nameof(ParticleType.fx_shuffle))]
    static Node Shuffle() => Flying("shuffle", Trail("frame", (26, 44), Palette.Cream, Mint));

    [Template(Dynamic + nameof(ParticleType.fx_hint))]
    static Node Hint() => Flying("hint", Trail("glow", (40, 80), Palette.Gold, Palette.PaleGold));

    [Template(Dynamic + nameof(ParticleType.fx_clue))]
    static Node Clue() => Flying("clue", Trail("bubble", (22, 48), Color.White, Sky));

    [Template(Dynamic + nameof(ParticleType.fx_super_hint))]
    static Node SuperHint() => Flying("super_hint", Trail("sparkle", (28, 52), Lilac, Color.White));

    [Template(Dynamic + nameof(ParticleType.fx_shuffle_shop))]
    static Node GildedShuffle() => Flying("shuffle_shop", Trail("confetti", (24, 38), Party));

    [Template(Dynamic + nameof(ParticleType.fx_hint_shop))]
    static Node GildedHint() => Flying("hint_shop", Trail("star", (24, 44), Golds));

    [Template(Dynamic + nameof(ParticleType.fx_clue_shop))]
    static Node GildedClue() => Flying("clue_shop", Trail("gem", (24, 42), Sky, Color.White));

    [Template(Dynamic + nameof(ParticleType.fx_super_hint_shop))]
    static Node GildedSuperHint() => Flying("super_hint_shop", Trail("streamer", (40, 64), Lilac, Pink, Palette.Gold));

    /// <summary>
    /// The item name serves twice, as the node's name and as the sprite's name under "ItemIcon/",
    /// so it must match a picture there.
    /// </summary>
    static Node Flying(string item, Emitter trail)
    {
        // The component holds the same picture and label that are added as layers below, not
        // copies.
        var fade = new ItemIconFly { img = Icon($"ItemIcon/{item}", 140), num = Label("+1", 48).OnPicture().At(84, -56) };
        // Replaces the 0.2 to 0.4 seconds that Trail sets, so these trails stretch further behind
        // than a coin's.
        trail.Life = (0.35f, 0.55f);
        return Effect(item, trail, fade.img, fade.num).Having(fade);
    }
}
