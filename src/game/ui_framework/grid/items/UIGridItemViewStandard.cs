namespace Moxlen.UI;

/// <summary>An icon and a caption on a background that shows the selection. A template may leave out any of the three.</summary>
public partial class UIGridItemViewStandard : UIGridItemViewBase
{
    static readonly Color SelectedColor = Color.Hex(0xF4E7B4);

    protected Image? bgImage;
    protected Image? iconImage;
    protected Text? captionText;

    public override void OnCommitData(GridItem? item)
    {
        base.OnCommitData(item);
        if (item == null)
            return;
        ShowCaption();
        ShowIcon();
        interactable = item.interactable;
    }

    public override void OnDataPropertyChanged(string key, object? newValue, object? oldValue)
    {
        if (key == nameof(GridItem.caption))
            ShowCaption();
        else if (key == nameof(GridItem.icon))
            ShowIcon();
    }

    public Sprite? GetIconSprite() => data?.icon ?? UISettings.Instance.itemIconStandard;

    public void OnItemSelect() => bgImage?.Color = SelectedColor;

    public void OnItemDeselect() => bgImage?.Color = Color.White;

    protected override void OnCreated()
    {
        bgImage = Node.Get<Image>();
        iconImage = Node.Child("Icon")?.Get<Image>();
        captionText = Node.Child("Caption")?.Get<Text>();
    }

    void ShowCaption() => captionText?.Value = data?.caption ?? "";

    void ShowIcon() => iconImage?.Sprite = GetIconSprite();
}
