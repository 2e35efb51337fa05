namespace Zanth;

/// <summary>A found word on its pill. A tap hands it to the dictionary.</summary>
public sealed partial class AnswerWordItem : Component, IPointerClick
{
    public const string TemplateName = "AnswerWordItem";
    public const int FontSize = 30;
    const float FadeSeconds = 0.2f;

    public Text textContent = null!;
    public Group cgContent = null!;
    public bool isInPlayground;
    public bool blockClick;
    public Action<Bag>? onClick;

    /// <summary>Set it before the item is first shown.</summary>
    public string Content { get; set; } = "";

    public void OnPointerClick(Pointer pointer)
    {
        if (blockClick || !DictFeatureMgr.IsEnabled(FeatureName.dictionary))
            return;
        onClick?.Invoke(new Bag
        {
            [TransmitKeyValue.KEY_FROM] =
                isInPlayground ? OpenDictionaryType.playgroundAnswer : OpenDictionaryType.levelsummaryAnswer,
            [TransmitKeyValue.KEY_WORDS_TO_TRANSLATE] = Content.Trim(),
        });
    }

    protected override void OnFirstShown()
    {
        isInPlayground = true;
        textContent.Value = Content;
        AdjustItemSize();
    }

    /// <summary>The word's own size with a margin round it, and a fade from nothing.</summary>
    void AdjustItemSize()
    {
        Node.Size = new Vector2(textContent.PreferredWidth + FontSize, textContent.PreferredHeight + FontSize / 2);
        cgContent.Alpha = 0;
        cgContent.TweenAlpha(1, FadeSeconds).Ease(Ease.Linear);
    }
}
