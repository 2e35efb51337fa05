namespace Moxlen.App;

/// <summary>The handler of a toggle that silences the music: on means muted.</summary>
public sealed class YomSDKMusicToggleButton : Component
{
    public void OnChangedClick(bool isOn) => AudioUtils.SetMusicMute(isOn, AudioUtils.GameCategory);
}
