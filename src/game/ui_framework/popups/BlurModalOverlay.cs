namespace Moxlen.UI;

/// <summary>The screen shrinks a little into a blurred, darkened picture of itself.</summary>
public class BlurModalOverlay : ModalOverlay
{
    /// <summary>What shows around the shrunk picture. Without one it is black, as the empty screen is.</summary>
    public Sprite? m_backgroundSprite;
    public Vector2 m_ZoomOutScale = new(0.95f);
    public Color m_OverlayColor = Color.Black.WithAlpha(0.3f);

    BlurRTGraphic blurRTGraphic = null!;
    Image overlayImage = null!;
    Image bgImage = null!;

    /// <summary>The scale at which the picture of the shrunk screen covers the screen.</summary>
    Vector2 CoveringScale => Vector2.One / m_ZoomOutScale;

    Node? ScreenLayer => viewManager.GetLayer(LayerName.Screen);

    public override void ExitNow()
    {
        ScreenLayer?.Scale = Vector2.One;
        base.ExitNow();
    }

    protected override void OnFirstShown()
    {
        base.OnFirstShown();
        var background = m_backgroundSprite == null ? Color.Black : Color.White;
        bgImage = Node.Add(new Image { Sprite = m_backgroundSprite, Color = background, Enabled = false });
        blurRTGraphic = Node.Attach(new Node("blurGraphic").ToFull()).Add(new BlurRTGraphic { Enabled = false });
        overlayImage = Node.Attach(new Node("overlayMask").ToFull())
            .Add(new Image { Color = m_OverlayColor.WithAlpha(0), TakesPointer = true });
    }

    protected override Tween PlayEnter()
    {
        ScreenLayer?.Scale = m_ZoomOutScale;
        blurRTGraphic.CaptureTexture(without: viewManager.GetLayer(LayerName.Popup));
        blurRTGraphic.Node.Scale = CoveringScale;
        blurRTGraphic.ZoomOut();
        bgImage.Enabled = true;
        overlayImage.TweenAlpha(m_OverlayColor.A, m_EnterDuration);
        return blurRTGraphic.Node.TweenScale(1, m_EnterDuration);
    }

    protected override Tween PlayExit()
    {
        overlayImage.TweenAlpha(0, m_ExitDuration);
        return blurRTGraphic.Node.TweenScale(CoveringScale, m_ExitDuration);
    }
}
