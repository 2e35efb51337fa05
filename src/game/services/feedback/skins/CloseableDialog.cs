namespace Zanth;

/// <summary>A skin: the half of a feedback dialog that holds its controls and tells the controller what the player did.</summary>
public abstract class CloseableDialog : Component
{
    public Button closeBtn = null!;

    public event Action<CloseableDialog>? onClose;

    public void OnClickClose() => onClose?.Invoke(this);

    protected override void OnCreated() => closeBtn.Clicked += OnClickClose;
}

public sealed class DialogLevelReviewSkin : CloseableDialog
{
    public Button likeBtn = null!;
    public Button dislikeBtn = null!;
}

public sealed class DialogChooseOprationSkin : CloseableDialog
{
    public Button notGoodWordBtn = null!;
    public Button missingWordBtn = null!;
    public Button otherBtn = null!;
}

public sealed class DialogNoWordsFoundSkin : CloseableDialog
{
    public Button okBtn = null!;
}

public sealed class DialogJumpToContactUsSkin : CloseableDialog
{
    public Button nowBtn = null!;
    public Button laterBtn = null!;
}

public sealed class DialogFeedBackSuccessSkin : CloseableDialog
{
    public Button okBtn = null!;
}
