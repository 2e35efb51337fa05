namespace Moxlen.UI;

// The item views enter and leave one after another. Starting one kind cancels the other.
public partial class UIGridView
{
    readonly ItemAnimInfo enterItemAnimInfo = new(view => view.PlayEnterAnim());
    readonly ItemAnimInfo exitItemAnimInfo = new(view => view.PlayExitAnim());

    /// <summary>For the grid's owner to read; the grid plays nothing by itself.</summary>
    public bool autoItemEnterAnim { get; set; } = true;

    IEnumerable<UIGridItemViewBase> ShownViews => shownItems.Select(ItemToView).OfType<UIGridItemViewBase>();

    public static float easeInSine(float start, float end, float t) => float.Lerp(start, end, Ease.InSine.At(t));

    public static float easeOutSine(float start, float end, float t) => float.Lerp(start, end, Ease.OutSine.At(t));

    public void PlayItemsEnterAnim()
    {
        exitItemAnimInfo.Cancel();
        foreach (var view in ShownViews)
            AddToEnterAnimQueue(view);
    }

    /// <summary>The last item leaves first. Scrolling stays off until the next change of data, size or position.</summary>
    public void PlayItemsExitAnim()
    {
        scrollRect?.Enabled = false;
        enterItemAnimInfo.Cancel();
        foreach (var view in ShownViews.Reverse())
            AddToExitAnimQueue(view);
    }

    public void AddToEnterAnimQueue(UIGridItemViewBase itemView)
    {
        if (enterItemAnimInfo.Enqueue(itemView))
            itemView.InitForEnterAnim();
    }

    public void AddToExitAnimQueue(UIGridItemViewBase itemView) => exitItemAnimInfo.Enqueue(itemView);

    void StartQueuedAnimation()
    {
        if (enterItemAnimInfo.HasQueued)
            enterItemAnimInfo.Start(() => Run(DoItemEnterTween()));
        else if (exitItemAnimInfo.HasQueued)
            exitItemAnimInfo.Start(() => Run(DoItemExitTween()));
    }

    IEnumerator<Wait> DoItemEnterTween() => enterItemAnimInfo.Step();

    IEnumerator<Wait> DoItemExitTween() => exitItemAnimInfo.Step();
}
