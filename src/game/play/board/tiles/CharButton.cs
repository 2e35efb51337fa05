namespace Zanth;

/// <summary>One letter tile of the board: its plain, pressed and hinted looks, and the reward that it may carry.</summary>
public sealed partial class CharButton : RecyclableObject
{
    const float PressTime = 0.4f;
    const float CoverFadeTime = 0.4f;

    public enum State { Free, Unpressed, Pressed, Hinted, WrongAnswerTween, EliminateTween }

    /// <summary>Everything that the board's scale applies to.</summary>
    public Node content = null!;

    public Node scaleLayer = null!;
    public Graphic bottomImage = null!;
    public Image hintImage = null!;
    public Graphic coverImage = null!;
    public Text textChar = null!;
    public Node rewardLayer = null!;

    /// <summary>Where the super-hint marker lands, from the centre of <see cref="content"/>.</summary>
    static readonly Vector2 SuperHintPerch = new(-52, 56);

    public P_BasicEventTrigger triggerArea = null!;

    /// <summary>The cell that the tile stands in, or is on its way to.</summary>
    public Vec2 real_coordinate = new();

    Vector2 _scaleOriginal = Vector2.One;

    public State state { get; private set; }

    public bool hinted { get; private set; }

    /// <summary>The id of the tile's cell; 0 while the tile is free.</summary>
    public int ButtonID { get; set; }

    public string character { get => textChar.Value; set => textChar.Value = value; }

    public bool CanReuse => state != State.EliminateTween;

    /// <summary>Where the super-hint marker lands, in world units.</summary>
    public Vector2 SuperHintWorldPosition => content.LocalToWorld(SuperHintPerch);

    public bool WithReward { get; private set; }

    public NormalCoinItem? NormalCoin { get; private set; }

    public PuzzleStarItem? PuzzleStar { get; private set; }

    static GameTween Feel => GameTween.Instance;

    public override void IRecycledInit(object? arg = null)
    {
        SetReward(withReward: false, isShowNow: true);
        ButtonID = 0;
        IRecycledReset();
    }

    public override void IRecycledReset(object? arg = null)
    {
        SetUnrecyclable().SetExposed();
        Reset();
    }

    /// <summary>
    /// Back to the plain look, in the theme of the current level. Only the hint logic clears <see cref="hinted"/>.
    /// </summary>
    public void Reset()
    {
        var theme = LevelDataMgr.Instance.GetCurColorTheme();
        state = State.Free;
        SetTweenComplete();
        Node.Active = content.Active = true;
        SetTriggerEnable(true);
        ShowHintLook(false);
        hintImage.Sprite = GameSprites.Instance.GetCharButtonHint(theme);
        textChar.Color = Feel.CharacterButtonUnpressedColor;
        coverImage.Color = GameSprites.Instance.GetColorThemeColor(theme);
        _showCoverImage(isShow: false, withFade: false);
        RestScaleLayer();
    }

    public void SetDisableAndRecycable()
    {
        SetRecyclable();
        Node.Active = false;
    }

    public void CharacterButtonEnable() => Node.Active = true;

    public void UpdateCharValue() => character = LevelDataMgr.Instance.GetCharValueByCellId(ButtonID).ToString();

    public void SetInnerScale(Vector2 scale) => content.Scale = scale;

    public float GetInnerScale() => content.Scale.X;

    public void SetTriggerEnable(bool enabled) => triggerArea.Node.Active = enabled;

    // The touch area is laid out with the tile and moves with it, so it is never placed on its own.
    public void SetTriggerPosition(Vector2 position, bool local) { }

    public void OnEffectivePress()
    {
        if (state == State.Pressed)
            return;
        state = State.Pressed;
        Node.MoveToFront();
        _showCoverImage(isShow: true, withFade: false);
        textChar.Color = Feel.CharacterButtonPressedColor;
    }

    /// <summary>The pop with which the tile joins a selection.</summary>
    public void onNewAddEffecttivePress()
    {
        Node.Rotation = 0;
        RestScaleLayer();
        scaleLayer.TweenScale(1, PressTime).Ease(Feel.pressedScaleCur);
    }

    /// <param name="isSlideOver">The swipe has ended, so the colour fades instead of going at once.</param>
    public void OnCancelPress(bool isSlideOver)
    {
        if (state != State.Pressed)
            return;
        state = hinted ? State.Hinted : State.Unpressed;
        RestScaleLayer();
        Node.MoveToBack();
        Node.Rotation = 0;
        _showCoverImage(isShow: false, withFade: isSlideOver);
        if (!hinted)
            textChar.Color = Feel.CharacterButtonUnpressedColor;
    }

    public void OnHinted()
    {
        hinted = true;
        ShowHintLook(true);
        textChar.Color = Feel.CharacterButtonPressedColor;
    }

    public void OnCancelHinted(bool recover_char_color)
    {
        hinted = false;
        ShowHintLook(false);
        if (recover_char_color)
            textChar.Color = Feel.CharacterButtonUnpressedColor;
    }

    /// <summary>Gives the tile a coin, or in the daily puzzle a star, or takes it away.</summary>
    public void SetReward(bool withReward, bool isShowNow)
    {
        WithReward = withReward;
        if (!withReward)
        {
            // At once, because a new level may give this very tile a reward in the same frame.
            foreach (var item in rewardLayer.Children.ToArray())
                item.DestroyNow();
            (NormalCoin, PuzzleStar) = (null, null);
        }
        else if (rewardLayer.Children.Count > 0)
        {
            Debugger.LogDError("already have something in rewardLayer");
        }
        else
        {
            AddRewardItem(isShowNow);
        }
    }

    public void ShowRewardEffect(bool isShow)
    {
        if ((NormalCoin?.ShowFadeEffect(isShow, 0) ?? PuzzleStar?.ShowFadeEffect(isShow, 0)) is { } fade)
            Run(fade);
        else
            Debugger.LogDError("error here...");
    }

    protected override void OnCreated() => _scaleOriginal = scaleLayer.Scale;

    void AddRewardItem(bool isShowNow)
    {
        string name = GameApp.Mode == CommonGameType.daily ? nameof(PuzzleStarItem) : nameof(NormalCoinItem);
        if (TemplateMgr.Instance.loadItemTemplate(name, needAddToPool: true) is not { } template)
            return;
        var item = rewardLayer.Attach(template.Instantiate());
        (NormalCoin, PuzzleStar) = (item.Get<NormalCoinItem>(), item.Get<PuzzleStarItem>());
        NormalCoin?.showCoin(isShowNow);
        PuzzleStar?.showCoin(isShowNow);
    }

    void ShowHintLook(bool isShown) => (hintImage.Enabled, bottomImage.Enabled) = (isShown, !isShown);

    void RestScaleLayer()
    {
        scaleLayer.KillTweens();
        (scaleLayer.Scale, scaleLayer.Y) = (_scaleOriginal, 0);
    }

    void _showCoverImage(bool isShow, bool withFade)
    {
        float end = isShow ? 1 : 0;
        coverImage.KillTweens();
        coverImage.Alpha = withFade ? 1 - end : end;
        if (withFade)
            coverImage.TweenAlpha(end, CoverFadeTime).Ease(Feel.CoverImageFadeCurve);
    }
}
