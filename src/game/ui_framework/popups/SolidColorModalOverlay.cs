namespace Moxlen.UI;

/// <summary>A plain tint that fades in.</summary>
public class SolidColorModalOverlay : ModalOverlay
{
    public float m_InAlpha = 0.3f;

    /// <summary>Unless the template sets one, the node's own image, made clear black.</summary>
    public Image m_Image { get => field ??= ClearImage(); set; }

    protected override void OnFirstShown()
    {
        base.OnFirstShown();
        m_Image.TakesPointer = true;
    }

    protected override Tween PlayEnter() => m_Image.TweenAlpha(m_InAlpha, m_EnterDuration);

    protected override Tween PlayExit() => m_Image.TweenAlpha(0, m_ExitDuration);

    Image ClearImage()
    {
        var image = Node.GetOrAdd<Image>();
        image.Color = Color.Clear;
        return image;
    }
}
