namespace Zanth;

/// <summary>The cues for animals on the home screen. Ours has none, so they do nothing.</summary>
public sealed class HomeScreenAnim : Component
{
    public void PlayAnimalByName(string name) { }

    public void PlayAnimalOnEnter() { }

    public void PlayAnimalOnExit() { }
}
