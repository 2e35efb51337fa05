/*
 * Builds the testers' overlay: a layer for the grid check's letters, the hidden letter pattern,
 * the word list and a row of small buttons. Build stores each node in its field; OnCreated then
 * registers the click handlers, and updateButtonState decides which buttons show.
 */
namespace Zanth;

public sealed partial class GameWordTipDebugInfo
{
    public static GameWordTipDebugInfo Build(GameController board)
    {
        var overlay = Make<GameWordTipDebugInfo>().Stretched();
        overlay.gameController = board;
        // The button names, not the field names, match the handlers: btnGrid is named
        // "btnCheckGrid" for On_btnCheckGrid_Click. Renaming one means renaming its handler too.
        return overlay.With(
            overlay.tempCharLayer = Layer("tempCharLayer"),
            overlay.tempCharButton = TempCharButton.Build().Hidden(),
            overlay.WordList(),
            Row(
                12,
                overlay.btnPass = SmallButton("btnQuickPass", "Pass"),
                overlay.btnHint = SmallButton("btnQuickHint", "Hint"),
                overlay.btnStuck = SmallButton("btnQuickStuck", "Stuck"),
                overlay.btnGrid = SmallButton("btnCheckGrid", "Grid"),
                overlay.btnTestFunc = SmallButton("btnTestFunc", "Test")).Pinned(Anchor.Bottom, 0, 8));
    }

    // Between the item buttons and the board, where it hides neither.
    Group WordList() => m_cgContent = Rounded(Palette.Cream.WithAlpha(0.9f), 16).Named("wordList")
        .Sized(Screen.Width - Margin, 64).Pinned(Anchor.Bottom, 0, 226).Hidden()
        .With(m_textTips = Paragraph(size: SmallestType).Coloured(Palette.Ink).Within(Screen.Width - 2 * Margin, 64)
            .Set(text => (text.MinSize, text.LineSpacing) = (18, 0.8f)))
        .Node.Add<Group>();

    /// <summary>
    /// The caption hangs on the button's face, not on its root, and is also kept in label.
    /// </summary>
    static SlabButton SmallButton(string name, string words) =>
        Buttons.Blank(name, Palette.Sand, radius: 16, depth: 5).Sized(170, 54)
            .Set(button => button.face.With(button.label = Label(words, 30)));
}
