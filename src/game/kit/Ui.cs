namespace Zanth;

/// <summary>The plain pieces from which templates are built. The whole game imports them.</summary>
public static partial class Ui
{
    /// <summary>The least distance from a control to the screen's edge.</summary>
    public const float Margin = 40;

    /// <summary>The least distance between two controls.</summary>
    public const float Gap = 24;

    /// <summary>The rounding of a panel's corners, and how much of its lip shows below its face.</summary>
    public const float PanelRadius = 56, PanelDepth = 14;

    /// <summary>
    /// The root of a screen or a dialog. It fills the screen, its controls work only while it has the focus,
    /// and its buttons call its <c>On_name_Click</c> methods.
    /// </summary>
    public static Node View<TView>(Action<TView, Node> build) where TView : BaseView, new()
    {
        var root = Layer(typeof(TView).Name);
        var view = root.Add<TView>();
        view.focusGroup = root.Add<Group>();
        build(view, root);
        ButtonMsgMark.RegisterButtonEvent4View(view);
        return root;
    }

    /// <summary>An empty node to hold others.</summary>
    public static Node Box(string name = "box") => new(name);

    /// <summary>A node that fills its parent.</summary>
    public static Node Layer(string name) => Box(name).Stretched();

    /// <summary>A new component on a node of its own.</summary>
    public static T Make<T>(string? name = null) where T : Component, new() => Box(name ?? typeof(T).Name).Add<T>();

    /// <summary>As large as its children, unless <c>FitsWidth</c> or <c>FitsHeight</c> is turned off.</summary>
    public static RowLayout Row(float spacing, params IEnumerable<IElement?> children) =>
        Box("row").Add(new RowLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true }).With(children);

    /// <inheritdoc cref="Row"/>
    public static ColumnLayout Column(float spacing, params IEnumerable<IElement?> children) =>
        Box("column").Add(new ColumnLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true }).With(children);

    /// <summary>Extra room in a row or a column.</summary>
    public static Node Spacer(float units) => Box("spacer").Sized(units);

    /// <summary>A sprite at its natural size. Given another size, it keeps its proportions.</summary>
    public static Image Picture(string sprite) =>
        Box(sprite[(sprite.LastIndexOf('/') + 1)..]).Add(new Image { Sprite = Sprites.Get(sprite), Fit = ImageFit.Inside })
            .Set(image => image.SizeToSprite());

    public static Image Icon(string sprite, float size = 72) => Picture(sprite).Sized(size).Named("icon");

    public static Image Coin(float size) => Picture("coin").Sized(size);

    /// <summary>The hand of the demonstrations. Its pivot is its fingertip.</summary>
    public static Image PointingHand() =>
        Picture("hand").Set(hand => (hand.Node.Pivot, hand.Floats) = (new(0.16f, 0.88f), true));

    public static Shape Rounded(Color color, float radius) =>
        Box("shape").Add(new Shape { Color = color, CornerRadius = radius });

    public static Shape Pill(Color color) => Rounded(color, Shape.Round);

    public static Shape Disc(Color color, float diameter) => Pill(color).Sized(diameter);

    /// <summary>A cream card on its lip. The pointer stops at it.</summary>
    public static Slab Panel(float width, float height) => Box("panel").Sized(width, height).Add(new Slab
    {
        Color = Palette.Cream,
        CornerRadius = PanelRadius,
        Depth = PanelDepth,
        CastsShadow = true,
        TakesPointer = true,
    });

    /// <summary>Darkens and blocks everything behind it.</summary>
    public static Image Veil() => Layer("veil").Add(new Image { Color = Palette.Veil, TakesPointer = true });

    /// <summary>The red count on a control's corner.</summary>
    public static Node CountBadge(out Text count) => Disc(Color.White, 56).Named("badge").With(
        Disc(Palette.Alert, 48),
        count = Label("", 32).Coloured(Color.White).Within(52, 44)).Node;

    /// <summary>The red dot that says there is something new.</summary>
    public static Node NewsDot() => Disc(Color.White, 40).Named("dot").With(Disc(Palette.Alert, 32)).Node;

    /// <summary>The small dark pill under a control that says what it costs.</summary>
    public static Node PriceBadge(out Text price) => Row(6, Coin(36), price = Label("", 32).Coloured(Color.White))
        .Named("price")
        .Set(row => row.Padding = new Padding(Left: 8, Top: 3, Right: 18, Bottom: 3))
        .Having(new Shape { Color = Palette.Ink.WithAlpha(0.85f), CornerRadius = Shape.Round })
        .Node;
}
