namespace Zanth;

/// <summary>
/// A row of pages that a swipe or two buttons turn one at a time. Only the page in view plays its animation.
/// It shares its node with the scroll view, so that a drag does not take the press away from it.
/// </summary>
public sealed partial class SlideView : Component, IPointerDown, IPointerUp
{
    /// <summary>The share of the remaining way that the pages travel in each frame.</summary>
    const float Easing = 0.25f;
    const float CloseEnough = 0.001f;

    public Sprite? pointEmpty;
    public Sprite? pointSelect;
    public ScrollView scrollRect = null!;
    public RowLayout layout = null!;
    public float m_SwipeThreshold = 60;
    public List<Node> items = [];
    public List<Image> pagePoints = [];
    public Button? rightBtn;
    public Button? leftBtn;

    List<Animator?> animators = [];
    float targetNormailedPos;
    bool pointerPressed;
    int pressedIndex;
    Vector2 pointerPressedPos;
    bool moving;

    /// <summary>-1 until <see cref="Init"/>. Setting it plays that page's animation from the start.</summary>
    public int CurrIndex
    {
        get;
        private set
        {
            if (field != value)
            {
                SetAnim(field, isOn: false);
                field = value;
                ScrollToIndex(value);
                SetPage(value);
            }
            SetAnim(value, isOn: true);
        }
    } = -1;

    int LastPage => Math.Max(items.Count - 1, 0);

    float ScrollPosition { get => scrollRect.NormalisedPosition.X; set => scrollRect.NormalisedPosition = new(value, 1); }

    int PageUnderCentre => Math.Clamp((int)MathF.Round(ScrollPosition * LastPage), 0, LastPage);

    /// <summary>The name of the animator state that a page plays.</summary>
    public static string StateOf(int page) => $"Ani_jiaocheng_0{page + 1}";

    public void Init()
    {
        scrollRect.Enabled = true;
        CurrIndex = 0;
        ScrollPosition = targetNormailedPos = 0;
    }

    public void DoPageChange(int step) => SettleOn(CurrIndex + step);

    public void OnPointerDown(Pointer pointer)
    {
        moving = pointerPressed = true;
        pressedIndex = PageUnderCentre;
        pointerPressedPos = Node.ScreenToLocal(pointer.Position);
        StopAllAnims();
    }

    public void OnPointerUp(Pointer pointer)
    {
        float travel = Node.ScreenToLocal(pointer.Position).X - pointerPressedPos.X;
        pointerPressed = false;
        SettleOn(Math.Abs(travel) > m_SwipeThreshold ? pressedIndex - Math.Sign(travel) : PageUnderCentre);
    }

    protected override void OnFirstShown()
    {
        scrollRect.Enabled = false;
        scrollRect.Content.Position = default;
        animators = [.. items.Select(page => page.GetBelow<Animator>())];
        StopAllAnims();
        ContinueAnim(0, isOn: true);
        SetPage(0);
        if (items is [var first, ..])
            layout.Node.Width = first.Width * items.Count + layout.Spacing * LastPage + layout.Padding.Total.X;
    }

    protected override void OnUpdate()
    {
        if (pointerPressed || !moving)
            return;
        moving = Math.Abs(ScrollPosition - targetNormailedPos) > CloseEnough;
        ScrollPosition = moving ? float.Lerp(ScrollPosition, targetNormailedPos, Easing) : targetNormailedPos;
    }

    void SettleOn(int page)
    {
        page = Math.Clamp(page, 0, LastPage);
        if (page != CurrIndex)
        {
            CurrIndex = page;
            return;
        }
        ContinueAnim(page, isOn: true);
        ScrollToIndex(page);
    }

    void ScrollToIndex(int page) => (moving, targetNormailedPos) = (true, LastPage == 0 ? 0 : (float)page / LastPage);

    void SetPage(int page)
    {
        if (leftBtn == null || rightBtn == null)
            return;
        leftBtn.Interactable = page > 0;
        rightBtn.Interactable = page < LastPage;
        foreach (var (index, dot) in pagePoints.Index())
            dot.Sprite = index == page ? pointSelect : pointEmpty;
    }

    void SetAnim(int page, bool isOn)
    {
        ContinueAnim(page, isOn);
        if (isOn)
            animators.ElementAtOrDefault(page)?.Play(StateOf(page));
    }

    void ContinueAnim(int page, bool isOn) => animators.ElementAtOrDefault(page)?.Enabled = isOn;

    void StopAllAnims() => animators.ForEach(animator => animator?.Enabled = false);
}
