/*
 * Builds the tile of a pack as a blank button with every look already inside it. The gold, plain
 * and locked looks lie over one another, and SetPackState later shows one of them.
 */
namespace Zanth;

public sealed partial class PackInfoBehaviourCell
{
    const float Side = 236;
    const float Rim = 14;
    const float Radius = 42;

    public static PackInfoBehaviourCell Build()
    {
        // The rim on both sides makes the tile 236 + 28 = 264 wide. The window takes 14 + 236 =
        // 250 of the height of 338, which leaves 88 below it for the marker and the level numbers.
        var button = Buttons.Blank("pack", Palette.Cream, Radius).Sized(Side + 2 * Rim, 338);
        var tile = button.Node.Add(new PackInfoBehaviourCell { button = button });

        // A locked tile has a look of its own, in place of the faded one of a disabled button.
        button.face.Require<Group>().Enabled = false;
        button.face.With(
            tile.selectedUI = Rounded(Palette.Gold, Radius + 6).Named("selected").Stretched(-6)
                .With(Rounded(Palette.PaleGold, Radius - 4).Stretched(10)).Node,
            tile.image = InWindow(Box("thumbnail").Add(new Image { CornerRadius = Radius - Rim })),
            tile.unlockedUI = InWindow(Rounded(Palette.Shadow, Radius - Rim)).Named("unlocked")
                .Set(edge => edge.Outline = 3).Node,
            tile.lockedUI = Rounded(Palette.Smoke, Radius).Named("locked").Stretched()
                .With(InWindow(Box()).With(Icon(Icons.Lock, 116))).Node,
            Row(6, tile.marker = Icon(Icons.Flag, 43), tile.index = Label("", 44)).At(Anchor.Bottom, 0, 42));
        return tile;
    }

    static T InWindow<T>(T look) where T : IElement => look.Sized(Side).Pinned(Anchor.Top, 0, -Rim);
}
