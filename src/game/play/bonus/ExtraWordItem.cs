namespace Zanth;

/// <summary>A collected bonus word. A tap hands it to the dictionary.</summary>
public sealed class ExtraWordItem : Component, IPointerClick
{
    public Text wordText = null!;
    public Action<string>? onClick;

    public string Content { get => wordText.Value; set => wordText.Value = value; }

    public void OnPointerClick(Pointer pointer)
    {
        if (DictFeatureMgr.IsEnabled(FeatureName.dictionary) && Group.Allows(Node))
            onClick?.Invoke(Content.Trim());
    }
}
