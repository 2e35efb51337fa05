/*
 * Builds the pages, buttons and overlays that the showcase's templates share. A screen's template
 * starts from Page, which returns the view so that the caller can fill its fields and hang content
 * on it. The wide and round buttons all end in SlabButton, which ties the button to the slab it
 * colours.
 */
using Moxlen.UI;

namespace Zanth.Tools;

/// <summary>The pieces of the showcase's templates: the game's look on the framework's components.</summary>
static class ShowcaseUi
{
    public const float HeaderY = -120;
    /// <summary>
    /// Two halves and the Gap between them fill Screen.Width - 2 * Margin, the width of a full
    /// card.
    /// </summary>
    public const float HalfWidth = (Screen.Width - 2 * Margin - Gap) / 2;

    const float ButtonHeight = 124;
    const float RoundSide = 108;

    /// <summary>A landscape with a title. It slides to the left, or to the right on the way back.</summary>
    public static TView Page<TView>(string title, int landscape) where TView : ScreenView, new()
    {
        string picture = $"Streaming/GameBg/game_bg_{landscape}";
        var root = Layer(title).Having(new Image { Sprite = Sprite.FromFile(picture, Resources.Bytes(picture)!) })
            .With(Label(title, 72).OnPicture().At(Anchor.Top, 0, HeaderY));
        var effect = root.Add<SimpleViewEffect>();
        SimpleViewEffect.SetScreenDefault(effect);
        // These join the default clips and play only when their tags are asked for. On the way
        // back SubScreen names both: the menu enters from the left while the page being left goes
        // out to the right.
        effect.effectClips.AddRange(Slide(Showcase.ReturnTag, EffectType.FromLeft), Slide(Showcase.LeaveTag, EffectType.ToRight));
        return root.Add<TView>();

        EffectClip Slide(string tag, EffectType type) =>
            new() { tag = tag, target = root, type = type, ease = EffectEase.OutSine };
    }

    /// <summary>
    /// Shares HeaderY with the page's title, so the two stand level.
    /// </summary>
    public static UIButton BackButton() =>
        RoundButton("btn_back", Icons.Back).At(Anchor.TopLeft, Margin + RoundSide / 2, HeaderY);

    public static UIButton MainButton(string name, string words, float width = Buttons.Width) =>
        WideButton(name, Label(words).Coloured(Color.White), Palette.Go, width);

    public static UIButton QuietButton(string name, string words, float width = Buttons.Width) =>
        WideButton(name, Label(words), Palette.Sand, width);

    public static UIButton RoundButton(string name, string icon) =>
        SlabButton(name, Palette.Cream, Shape.Round, Icon(icon, 60).Coloured(Palette.Soft)).Sized(RoundSide, RoundSide + 8);

    /// <summary>Gives the node the short drop and fade of a dialog.</summary>
    public static Node Dropping(this Node root) =>
        root.Set(node => SimpleViewEffect.SetDialogDefault(node.Add<SimpleViewEffect>()));

    public static Node Hud() => Pill(Palette.Gold).Sized(860, 100).At(Anchor.Top, 0, -240)
        .With(Label("A heads-up view stays above dialogs", 42)).Having(new HudView()).Node.Dropping();

    public static Node LoadingBar()
    {
        var spin = new UIRotationAnimation { m_Loop = true, m_RotateOnStart = true };
        // Takes its number from the constant that MenuScreen passes to ShowLoadingBar, so the
        // words and the wait agree.
        var words = Paragraph($"After {MenuScreen.CancelSeconds} seconds, a click cancels.");
        var card = Panel(Dialog.Width, 400).With(Column(Gap,
            Icon(Icons.Spinner, 130).Coloured(Palette.Purple).Having(spin), Label("Loading", 60), words));
        // The button is on the veil, not the card, so a click need not hit the card.
        return Veil().Having(new UIButton(), new UILoadingBar()).With(card).Node;
    }

    /// <summary>
    /// The label keeps a Gap free on either side of the button's width.
    /// </summary>
    static UIButton WideButton(string name, Text label, Color color, float width) =>
        SlabButton(name, color, radius: 42, label.Within(width - 2 * Gap, 80)).Sized(width, ButtonHeight);

    static UIButton SlabButton(string name, Color color, float radius, IElement face)
    {
        var lip = Palette.LipOf(color);
        var slab = Box(name).Add(new Slab { LipColor = lip, CornerRadius = radius, CastsShadow = true, TakesPointer = true });
        // Pressed, the face goes seven tenths of the way to the colour of its lip.
        var colors = new ColorBlock(color, Pressed: Color.Lerp(color, lip, 0.7f), Palette.Disabled);
        // The face is raised by half the depth, to be centred on the slab's top and not on top and
        // lip together.
        return slab.With(face.At(0, slab.Depth / 2)).Node.Add(new UIButton { targetGraphic = slab, colors = colors });
    }
}
