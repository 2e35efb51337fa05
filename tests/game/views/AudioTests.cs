/*
 * Plays the audio code inside a test app and reads the result from the channels of the mixer:
 * mutes and their storage, sound clips by name, and the fades of the background music.
 */
namespace Zanth.Tests;

public sealed class AudioTests : IDisposable
{
    readonly TestApp app = new();

    /// <summary>
    /// Read from the mixer at each use, since a channel kept in a field could belong to the time
    /// before a restart.
    /// </summary>
    static AudioChannel Music => Mixer.Current.Music;

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyThePlayersOwnMuteSurvivesARestartAndNoOtherCategoryLiftsIt()
    {
        AudioUtils.SetMusicMute(true, "game");
        AudioUtils.SetSoundMute(true, "ads");
        app.RestartAfterKill();

        // The ads mute of the sound is gone after the restart, while the game mute of the music is
        // still there and stays until game itself lifts it.
        AudioUtils.SetMusicMute(false, "ads");
        Assert.Equal((true, false), (Music.Mute, Mixer.Current.Effects.Mute));
        AudioUtils.SetMusicMute(false, "game");
        Assert.False(Music.Mute);
    }

    /// <summary>
    /// A missing or empty file counts as having no settings and is not reported. Text that is cut
    /// off or unreadable is reported, and the defaults apply as well.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("{\"musicMute\":true,\"sou", true)]
    [InlineData("\u0001?x", true)]
    public void UnusableSettingsGiveTheDefaults(string? content, bool isReported)
    {
        if (content != null)
            RawFile.WriteAllText(app.SavePath("audio_data"), content);

        AudioUtils.PlaySound(Audios.hint);

        Assert.Equal((false, 1, false, 1), (Music.Mute, Music.Volume, Mixer.Current.Effects.Mute, Mixer.Current.Effects.Volume));
        Assert.Equal(isReported, app.IgnoreErrors("audio_data") > 0);
    }

    [Fact]
    public void EveryNameOfTheTableHasItsOwnClipAndAnUnknownOneIsSilent()
    {
        var heard = new List<string>();
        Mixer.Current.Effects.Played += clip => heard.Add(clip.Name);
        string[] names = Enum.GetNames<Audios>();

        foreach (string name in names.Append("add_move"))
            AudioUtils.PlaySound(name);

        Assert.Equal(names, heard);
        // Arrays compare by reference, so the bytes are turned into strings for Distinct to find
        // equal contents. Adding a sound, or copying one under a second name, shows in this count.
        Assert.Equal(40, names.Select(name => Convert.ToBase64String(Resources.Bytes($"Audios/{name}")!)).Distinct().Count());
    }

    [Fact]
    public void TheMusicFadesInFromSilenceAndTheSameChoiceLeavesItAlone()
    {
        int starts = 0;
        Music.Played += _ => starts++;
        AudioUtils.SetMusicVolume(0.4f);

        GameBGMMgr.PlayMusicFadein(GameBGMType.OutGame, loop: true, 1);
        Assert.Equal(("bgm_outside", 0), (Music.Clip?.Name, Music.Volume));
        app.Play(0.5);
        // Half of the fade reaches half of the chosen 0.4, so the fade aims at the set volume and
        // not at 1.
        Assert.Equal(0.2, Music.Volume, 0.01);
        GameBGMMgr.PlayMusicFadein(GameBGMType.OutGame, loop: true, 1);
        app.Play(3);

        Assert.Equal((1, 0.4f, true), (starts, Music.Volume, Music.Loop));
    }

    [Fact]
    public void AQuickSwapOvertakesASlowOneForGood()
    {
        GameBGMMgr.PlayMusic(GameBGMType.OutGame, loop: true);
        GameBGMMgr.PlayMusicFadein(GameBGMType.InGame, loop: true, 3);
        app.Play(1);
        float reached = Music.Volume;

        GameBGMMgr.PlayMusicFadein(GameBGMType.OutGame, loop: true, 0.7f);
        // The swap must go on from the volume reached, without a jump upwards.
        Assert.InRange(Music.Volume, 0, reached);
        // Longer than both fades together, so a leftover of the slow one would have changed the
        // clip or the volume by now.
        app.Play(7);

        Assert.Equal(("bgm_outside", 1, true), (Music.Clip?.Name, Music.Volume, Music.IsPlaying));
    }
}
