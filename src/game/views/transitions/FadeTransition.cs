namespace Zanth;

/// <summary>The change of scene, through black.</summary>
public sealed class FadeTransition : SceneSingleton<FadeTransition>
{
    /// <summary>Above everything that a scene draws.</summary>
    public const int Order = 10_000;

    /// <summary>The usual length of each half.</summary>
    public const float Seconds = 0.5f;

    Routine? fade;

    public bool IsFading => fade is { IsRunning: true };

    /// <summary>Without a name it only fades out and in. It is ignored while another fade runs.</summary>
    public void transitionScene(string name, float p_fadeOutDuration = Seconds, float p_fadeInDuration = Seconds)
    {
        if (!IsFading)
            fade = Run(Fade(name, p_fadeOutDuration, p_fadeInDuration));
    }

    IEnumerator<Wait> Fade(string nextScene, float fadeOut, float fadeIn)
    {
        var black = Box("FadeTransitionImage").Sized(Screen.Width, Screen.Height).Add(new Image { Color = Color.Clear }).Solid();
        var overlay = Node.Attach(Box("FadeTransitionCanvas").Having(new Sorting { Order = Order }).With(black));

        yield return Wait.For(black.TweenAlpha(1, fadeOut).Ease(Ease.InQuad));
        if (nextScene != "")
        {
            Scenes.Current.Load(nextScene);
            yield return Wait.Frame;
        }
        yield return Wait.For(black.TweenAlpha(0, fadeIn).Ease(Ease.InQuad));
        overlay.Destroy();
    }
}
