/*
 * Builds the button of a single level and the halo that can surround it. The past, current and
 * future layers share the same place; SetLevelState switches them and then calls Paint for the
 * colours.
 */
namespace Zanth;

public sealed partial class LevelItemBehaviour
{
    public const string TemplateName = "LevelCellItem";
    const float Radius = 30;

    /// <summary>
    /// The level dialog's grid uses this as its cell size too, so a change here also alters how
    /// many levels fit in a row.
    /// </summary>
    public static readonly Vector2 Size = new(132, 156);

    /// <summary>The golden frame that breathes round the player's newest level.</summary>
    public static Node BuildHalo() => Rounded(Palette.Gold, Radius + 10).Named("halo").Stretched(new Padding(-10, -10, -10, -20))
        .Set(frame => frame.Outline = 7)
        .Having(new Animator { States = [new AnimatorState("breathe").Scale("", (0, 1), (0.7f, 1.06f), (1.4f, 1)).Loop()] })
        .Node;

    [Template(TemplateMgr.Items + TemplateName)]
    static Node Build()
    {
        var button = Buttons.Blank(TemplateName, Palette.Sand, Radius).Sized(Size.X, Size.Y);
        var item = button.Node.Add(new LevelItemBehaviour { button = button });
        button.face.With(
            item.past = Layer("past").With(item.lockImg = Mark(Icons.Check, Palette.LipOf(Palette.Go))),
            item.current = Layer("current").With(Mark(Icons.Play, Color.White)),
            item.future = Layer("future").With(Mark(Icons.Lock, Palette.Ink)),
            item.levelIdUI = Label("", 58).Within(Size.X - 20, 72).At(0, 22));
        return button.Node;
    }

    static Node Mark(string icon, Color color) => Icon(icon, 48).Coloured(color).At(0, -36).Node;

    void Paint() =>
        (button.slab.Color, levelIdUI.Color) = current.Active ? (Palette.Go, Color.White) : (Palette.PaleGold, Palette.Ink);
}
