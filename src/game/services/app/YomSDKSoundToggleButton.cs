namespace Moxlen.App;

/// <summary>The handler of a toggle that silences the sound effects: on means muted.</summary>
public sealed class YomSDKSoundToggleButton : Component
{
    public void OnChangedClick(bool isOn) => AudioUtils.SetSoundMute(isOn, AudioUtils.GameCategory);
}
