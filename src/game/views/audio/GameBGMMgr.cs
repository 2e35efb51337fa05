/*
 * Turns the game's state into a track name and passes it to AudioUtils only when it differs from
 * the last one chosen. Both play methods ask NewTrack, which keeps that name in one instance per
 * runtime, so they share it.
 */
namespace Zanth;

public enum GameBGMType { InGame, OutGame }

/// <summary>Chooses the music, and leaves it alone when the choice is the track that already plays.</summary>
public sealed class GameBGMMgr
{
    string? curBgmName;

    public static void PlayMusicFadein(GameBGMType type, bool loop, float delayTime)
    {
        if (NewTrack(type) is { } name)
            AudioUtils.PlayMusicFadein(name, loop, delayTime);
    }

    public static void PlayMusic(GameBGMType type, bool loop)
    {
        if (NewTrack(type) is { } name)
            AudioUtils.PlayMusic(name, loop);
    }

    static string? NewTrack(GameBGMType type)
    {
        string? wanted = type switch
        {
            GameBGMType.OutGame => nameof(Audios.bgm_outside),
            GameBGMType.InGame when GameApp.Mode == CommonGameType.daily => DailyPuzzleMgr.Instance.CurrentMonthRow?.bgm,
            GameBGMType.InGame => LevelDataMgr.Instance.TopDictBoard?.bgm,
            _ => null,
        };
        // A missing name or clip falls back to bgm_pg, since playing an absent clip would give
        // silence.
        string name = wanted != null && AudioUtils.HasClip(wanted) ? wanted : nameof(Audios.bgm_pg);
        var state = Runtime.Current.Single<GameBGMMgr>();
        return name == state.curBgmName ? null : state.curBgmName = name;
    }
}
