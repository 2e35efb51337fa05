namespace Moxlen.UI;

/// <summary>One open dialog or heads-up view, from its making to the end of its close.</summary>
sealed class PopupViewGroup(UIView view, bool isModal, int sortingOrder, string? openEffectTag)
{
    public UIView view { get; } = view;
    public string key { get; } = view.viewName;

    /// <summary>True for dialogs, which take the overlay and disable the manager; false for heads-up views.</summary>
    public bool isModal { get; } = isModal;
    public int sortingOrder { get; } = sortingOrder;
    public string? openEffectTag { get; } = openEffectTag;
    public string? closeEffectTag { get; set; }
    public bool isOpening { get; set; } = true;
    public bool isClosing { get; set; }
    public ModalOverlay? overlay { get; set; }

    public ModalOverlay? TakeOverlay()
    {
        var taken = overlay;
        overlay = null;
        return taken;
    }
}
