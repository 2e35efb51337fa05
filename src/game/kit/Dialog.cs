namespace Zanth;

/// <summary>The frame that all dialogs share: a veil, a cream panel, the title on a plate, and a round close button.</summary>
public sealed class Dialog
{
    public const float Width = 900;
    public const float ContentWidth = Width - 2 * SidePadding;
    const float SidePadding = 70;
    const float PlateWidth = 620;
    const float PlateHeight = 134;
    const string UntitledKey = "dialog_title_note";

    Dialog() { }

    public Node Root { get; private init; } = null!;

    public Image Veil { get; private init; } = null!;

    /// <summary>Centred and as high as its content. Children that are <c>Floating</c> keep their own places.</summary>
    public ColumnLayout Panel { get; private init; } = null!;

    public Text Title { get; private init; } = null!;

    public DialogAnim Anim { get; private init; } = null!;

    /// <summary>A whole dialog: <paramref name="content"/> gives what stands on the panel, from top to bottom.</summary>
    /// <param name="title">The key of the title; null when the view writes it into <see cref="Title"/>.</param>
    public static Node Frame<TView>(string? title, Func<TView, Dialog, IEnumerable<IElement?>> content)
        where TView : BaseView, new() =>
        View<TView>((view, root) =>
        {
            var frame = Build(root, title == null ? "" : Tr(title));
            frame.Panel.With(content(view, frame));
        });

    /// <summary>Gives a dialog that fills the screen, without the frame, its way in and out: a fade.</summary>
    public static DialogAnim Fades(Node root) => root.Add(new DialogAnim
    {
        // Only a scale reports the end of the enter, so an empty node is scaled.
        rect = root.Attach(Box("pulse")),
        canvasGroup = root.GetOrAdd<Group>(),
    });

    /// <summary>A dialog's own picture, on a sand-coloured disc.</summary>
    public static Node Medallion(params IEnumerable<IElement?> picture) =>
        Disc(Palette.Sand, 300).Named("medallion").With(picture).Node;

    /// <summary>A small, tilted letter tile for a <see cref="Medallion"/>.</summary>
    public static LetterTile Tile(string letter, float x, float y, float degrees) =>
        LetterTile.Build(letter).Scaled(0.68f).At(x, y).Turned(degrees);

    /// <summary>
    /// Writes a frame's <see cref="Title"/>. Every dialog keeps its plate: without words it takes the common title.
    /// </summary>
    public static void SetTitle(Text? title, string words) => title?.Value = words != "" ? words : Tr(UntitledKey);

    /// <summary>Adds the round close button to the panel's corner. Place the call anywhere in the content.</summary>
    public SlabButton CloseButton(string name = "btn_Close") => Buttons.Close(name).Floating().At(Anchor.TopRight, -28, -24);

    /// <summary>Makes the veil a button, for a dialog that a tap beside the panel dismisses.</summary>
    public Button VeilButton(string name) => Veil.Named(name).Node.Add<Button>();

    /// <summary>The empty frame on <paramref name="root"/>, for a window that is no view of the navigator.</summary>
    public static Dialog Build(Node root, string title)
    {
        var veil = Ui.Veil();
        var panel = TitledPanel(title, out var label);
        root.With(veil, panel);

        root.GetOrAdd<Group>();
        // Only the veil fades: the panel is opaque from its first frame, so nothing beneath shows through it.
        var anim = root.Add(new DialogAnim { rect = panel.Node, canvasGroup = veil.Node.Add<Group>() });
        return new Dialog { Root = root, Veil = veil, Panel = panel, Title = label, Anim = anim };
    }

    /// <summary>The cream panel under its title plate, without a veil or an animation.</summary>
    public static ColumnLayout TitledPanel(string title, out Text label)
    {
        label = Label(title, 60).Named("title").Coloured(Color.White).Within(PlateWidth - 64, 100).At(0, 6);
        var plate = Box("plate").Add(new Slab { CornerRadius = 44, Depth = 12 }).InAccent()
            .Sized(PlateWidth, PlateHeight).At(Anchor.Top).Floating().With(label);
        return Ui.Panel(Width, 0).At(0, -20).With(plate).Node.Add(new ColumnLayout
        {
            Spacing = 28,
            Padding = new Padding(SidePadding, PlateHeight / 2 + 44, SidePadding, 78),
            FitsHeight = true,
        });
    }
}
