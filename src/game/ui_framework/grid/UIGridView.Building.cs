namespace Moxlen.UI;

// The view tree: a clipped viewport, in it the content, sized for all items, and on that a panel with the views.
public partial class UIGridView
{
    const string VerticalBarName = "Scrollbar Vertical", HorizontalBarName = "Scrollbar Horizontal";
    const float BarWidth = 16;

    /// <summary>The radius of the corners of the sprites in <see cref="UISettings"/>.</summary>
    const float SpriteCorner = 8;

    public bool m_HasScrollRect = true;
    public MaskType m_maskType = MaskType.Mask2D;

    Node viewport = null!;
    Node content = null!;
    Node itemPanel = null!;
    UIGridItemViewBase typicalItemView = null!;

    /// <summary>The viewport clips to the rounded shape of the settings' mask, or to its plain rectangle.</summary>
    public enum MaskType { Mask, Mask2D }

    /// <summary>Adds "Viewport/Content", and returns the content.</summary>
    public static Node InitDefaultView(Node parent, bool addScrollRect, MaskType maskType)
    {
        var viewport = new Node("Viewport") { Pivot = Anchor.TopLeft }.ToFull();
        AddViewportMask(viewport, maskType);
        var content = parent.Attach(viewport).Attach(SetContTransform(new Node("Content")));
        if (addScrollRect)
            parent.Add(new ScrollView { Content = content });
        return content;
    }

    public static void AddViewportMask(Node viewport, MaskType maskType)
    {
        var mask = viewport.Add<Mask>();
        if (maskType == MaskType.Mask2D)
            return;
        viewport.Add(
            new Image { Sprite = UISettings.Instance.mask, Slice = SpriteCorner, Color = Color.Clear, TakesPointer = true });
        mask.CornerRadius = SpriteCorner;
    }

    public static Image InitBackground(Node node) => node.Add(new Image { Slice = SpriteCorner });

    /// <summary>A grid takes the bars that it finds among its children when it is built.</summary>
    public static ScrollBar CreateDefaultScrollBar(Node parent, bool vertical)
    {
        var handle = Layer("Handle").Stretched(-BarWidth / 2).Having(BarImage(UISettings.Instance.barStandard, alpha: 0.5f));
        var bar = new Node(vertical ? VerticalBarName : HorizontalBarName)
        {
            AnchorMin = vertical ? Anchor.BottomRight : Anchor.BottomLeft,
            AnchorMax = vertical ? Anchor.TopRight : Anchor.BottomRight,
            Pivot = vertical ? Anchor.TopRight : Anchor.BottomLeft,
            SizeDelta = vertical ? new(BarWidth, 0) : new(0, BarWidth),
        };
        bar.Having(BarImage(UISettings.Instance.barBackground, alpha: 0.15f))
            .With(Box("Sliding Area").Stretched(BarWidth / 2).With(handle));
        return parent.Attach(bar).Add(new ScrollBar { Handle = handle });
    }

    /// <summary>Hangs the node from its parent's top left corner.</summary>
    public static Node SetContTransform(Node rect) => SetDefaultTransfrom(rect).Pinned(Anchor.TopLeft);

    public static Node SetDefaultTransfrom(Node rect)
    {
        rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft;
        return rect.Scaled(1);
    }

    public static Vector2 GetElementSize(Node rect) => rect.LocalSize();

    public UIGridItemViewBase CreateDefaultItemView(Node parent) =>
        parent.Attach(NewItemView("").Node).Require<UIGridItemViewBase>();

    static Image BarImage(Sprite? sprite, float alpha) =>
        new() { Sprite = sprite, Slice = SpriteCorner, Alpha = alpha, TakesPointer = true };

    /// <summary>An item view outside the tree, named after its template.</summary>
    UIGridItemViewBase NewItemView(string nameEnding)
    {
        m_ItemTemplate ??= UISettings.Instance.gridItemViewStandard;
        var node = m_ItemTemplate.Instantiate().Named(m_ItemTemplate.ShortName + nameEnding);
        node.Active = true;
        return node.Get<UIGridItemViewBase>() ?? node.Add<UIGridItemViewStandard>();
    }

    void InitView()
    {
        typicalItemView = NewItemView("_typical").Hidden();
        content = InitDefaultView(Node, m_HasScrollRect, m_maskType);
        viewport = content.Parent!;
        viewport.MoveToBack();
        itemPanel = SetContTransform(new Node("ItemPanel"));
        content.With(itemPanel, typicalItemView);
        content.Size = ContentSize = ViewportSize;
        InitScrollRect();
        viewInited = true;
        ChangeLayout();
    }
}
