namespace Zanth;

/// <summary>A scroll view that ends every drag with a page in its centre, and shows that page's dot, title and text.</summary>
public sealed class P_ScrollCenterOnItem : ScrollView
{
    /// <summary>The current page counts as further away by this divisor, so that a short drag is enough to leave it.</summary>
    const float Modify = 0.03f;

    /// <summary>By page, the content's x that centres it.</summary>
    float[] CenterPosition = [];
    SpringMover ContentSpring = null!;
    PageIconsAndText Icons = null!;
    int CurIndex;

    public int GetCurrIndex() => CurIndex;

    public int GetItemCount() => Icons.PageIcon.Length;

    public override void OnDragBegin(Pointer pointer)
    {
        ContentSpring.Enabled = false;
        base.OnDragBegin(pointer);
    }

    public override void OnDragEnd(Pointer pointer)
    {
        base.OnDragEnd(pointer);
        ShowPage(Enumerable.Range(0, CenterPosition.Length).MinBy(DistanceTo));
        ContentSpring.Target = Content.LocalPosition with { X = CenterPosition[CurIndex] };
        ContentSpring.Enabled = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (ScrollsX, ScrollsY, Springs, HasInertia, WheelStep) = (true, false, false, false, 0);
        ContentSpring = Content.GetOrAdd<SpringMover>();
        ContentSpring.Enabled = false;
        Icons = Node.Require<PageIconsAndText>();

        Content.LayOutNow();
        CenterPosition = [.. Content.AllBelow<P_ScrollCenterItemInfo>().OrderBy(page => page.Index).Select(page => page.CenterX)];
        Content.LocalPosition = Content.LocalPosition with { X = CenterPosition[0] };
        ShowPage(0);
    }

    float DistanceTo(int page) => Math.Abs(Content.LocalPosition.X - CenterPosition[page]) / (page == CurIndex ? Modify : 1);

    void ShowPage(int page)
    {
        CurIndex = page;
        foreach (var (index, dot) in Icons.PageIcon.Index())
            dot.Sprite = index == page ? Icons.PageIconOn : Icons.PageIconOff;
        Icons.Title.Value = Tr(PageIconsAndText.TitleKey(Icons.TextTpye, page));
        Icons.Contenet.Value = Tr(PageIconsAndText.TextKey(Icons.TextTpye, page));
    }
}

/// <summary>Marks a page of a <see cref="P_ScrollCenterOnItem"/>. Pages are named "0", "1" and so on.</summary>
public sealed class P_ScrollCenterItemInfo : Component
{
    public int Index => int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture);

    public float CenterX => -Node.LocalPosition.X;
}
