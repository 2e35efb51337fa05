namespace Moxlen.UI;

/// <summary>What a clip does. <see cref="EffectHelper"/> reads the effect from the name.</summary>
public enum EffectType
{
    None,
    FadeIn, FadeOut,
    ZoomOut, ZoomIn, ZoomOutFadeOut, ZoomInFadeIn,
    FromRight, FromLeft, FromTop, FromBottom,
    FromRightFadeIn, FromLeftFadeIn, FromTopFadeIn, FromBottomFadeIn,
    ToRight, ToLeft, ToTop, ToBottom,
    ToRightFadeOut, ToLeftFadeOut, ToTopFadeOut, ToBottomFadeOut,
}
