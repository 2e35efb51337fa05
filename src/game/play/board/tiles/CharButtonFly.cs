/*
 * Builds a bare letter tile, without a touch area or reward, as an item template; UpdateInfo then
 * gives each copy its letter, colour and scale.
 */
namespace Zanth;

/// <summary>The copy of a tile that flies to the bonus-word button.</summary>
public sealed class CharButtonFly : Component
{
    public Graphic imageBg = null!;
    public Node contentLayer = null!;
    public Text textChar = null!;

    public void UpdateInfo(string charValue, Color color, float innerScale)
    {
        imageBg.Color = color;
        textChar.Value = charValue;
        contentLayer.Scale = new(innerScale);
    }

    [Template(TemplateMgr.Items + nameof(CharButtonFly))]
    static Node Build()
    {
        var fly = Make<CharButtonFly>();
        // The purple lasts only until UpdateInfo sets a colour.
        var face = LetterTile.Build(color: Palette.Purple);
        (fly.imageBg, fly.contentLayer, fly.textChar) = (face.slab, face.Node, face.letter);
        return fly.With(face).Node;
    }
}
