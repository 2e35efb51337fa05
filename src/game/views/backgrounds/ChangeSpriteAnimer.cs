/*
 * Looks up the theme's disc and contrast colour when switched on, when first shown and on level or
 * theme messages. The first disc is set at once; a different one later cross-fades through the
 * inherited overlay while the colours tween for the same time. The last disc is remembered to tell
 * these cases apart.
 */
namespace Zanth;

/// <summary>Keeps a round button's disc, and whatever wears the contrast colour, in step with the colour theme.</summary>
public sealed class ChangeSpriteAnimer : CrossFader
{
    public List<Graphic> contrastColorAnimTarget = [];

    /// <summary>Follows the current level's theme, and not the top level's.</summary>
    public bool useCurTheme;

    Sprite? bgSprite;

    public void UpdateColorTheme()
    {
        var theme = useCurTheme ? LevelDataMgr.Instance.GetCurColorTheme() : LevelDataMgr.Instance.TopColorTheme;
        var newBg = GameSprites.Instance.GetBtnCircleBg(theme);
        var newColor = GameSprites.Instance.GetColorThemeContrastColor(theme);
        // An unchanged disc also takes the direct path below, so no fade runs between two equal
        // pictures.
        if (bgSprite != null && bgSprite != newBg)
        {
            SimulateGameBgAnim(newBg);
            SimulateColorAnim(newColor);
            return;
        }
        SetCurColorThemeBg(newBg);
        SetCurColorThemeColor(newColor);
    }

    public void SetCurColorThemeBg(Sprite? newBg)
    {
        // Remembered even without an image, so the contrast colours can still tween at the next
        // change.
        bgSprite = newBg;
        gameBg?.Sprite = newBg;
    }

    public void SimulateGameBgAnim(Sprite? newSpr)
    {
        // The overlay must copy the old disc before the next line replaces it, or the fade would
        // show the new one twice.
        HoldOldPicture();
        SetCurColorThemeBg(newSpr);
        PlayExchangeBgAnim();
    }

    public void InitGameAnimBg() => InitGameBgAnim();

    public void SetCurColorThemeColor(Color newColor) => contrastColorAnimTarget.ForEach(target => target.Color = newColor);

    public void SimulateColorAnim(Color newColor) =>
        contrastColorAnimTarget.ForEach(target => target.TweenColor(newColor, CrossFadeSeconds));

    protected override void OnSwitchedOn() => UpdateColorTheme();

    protected override void OnFirstShown()
    {
        InitGameAnimBg();
        Listen(GameEventType.Msg_LevelOnLoad, OnThemeMessage);
        Listen(GameEventType.Msg_ColorThemeChanged, OnThemeMessage);
        UpdateColorTheme();
    }

    void OnThemeMessage(MessageEvent message)
    {
        Debugger.LogD($"Reeeeceive: {message.Name}");
        UpdateColorTheme();
    }
}
