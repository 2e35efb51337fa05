/*
 * Shows the start-up, the numbered landscapes and the effects that lead from one backdrop to
 * another. Entries for a transition set it going and return early, leaving their frames to follow
 * it, while still entries play on to the moment they want.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The start-up, the landscapes and the transitions.</summary>
sealed class StagePages : IGalleryPages
{
    /// <summary>
    /// Landscapes are numbered from 1 to this count, and each gets an entry with a two-digit name
    /// such as landscape-03.
    /// </summary>
    const int Landscapes = 12;

    public IEnumerable<GalleryPage> Pages() =>
    [
        new("stage-logo", _ => AtLogo(seconds: 1.2)),
        new("stage-loading", Loading),
        new("stage-start-up", _ => AtLogo(seconds: 0)) { Frames = 12, Interval = 0.27 },
        new("stage-cells", Cells) { Frames = 10, Interval = 0.115 },
        new("stage-cross-fade", CrossFade) { Frames = 6, Interval = 0.2 },
        new("stage-combo-backdrop", Combo),
        new("stage-combo-backdrop-fades", ComboFades) { Frames = 8, Interval = 0.4 },
        .. Enumerable.Range(1, Landscapes)
            .Select(number => new GalleryPage($"landscape-{number:00}", studio => studio.Bare(number))),
    ];

    /// <summary>
    /// With 0 seconds it returns right after the start, so the start-up entry's twelve frames, 0.27
    /// apart, span 2.97.
    /// </summary>
    static TestRuntime AtLogo(double seconds)
    {
        var game = new TestRuntime();
        ZanthGame.Start();
        game.Play(seconds);
        return game;
    }

    static TestGame Loading(Studio studio)
    {
        var game = TestGame.AtLoadingBar();
        game.Play(0.3);
        return game;
    }

    static TestGame Cells(Studio studio)
    {
        var game = studio.Bare(landscape: 1);
        // The new picture and the second period both sit in the first period's callback, so the
        // landscape is swapped between the two halves.
        ScreenTransitEffect.TransitScreen(isPeriod1: true, () =>
        {
            game.Find("landscape").Require<Image>().Sprite = SpriteMgr.LoadGameBgFromSteamingAsset("game_bg_2");
            ScreenTransitEffect.TransitScreen(isPeriod1: false);
        });
        return game;
    }

    static TestGame CrossFade(Studio studio)
    {
        var game = studio.Bare();
        game.Stage.Attach(GameBg.Build(GameBgType.Current).Node);
        game.Step(3);
        // Takes the first level of pack 3, which must therefore have one. The level changes before
        // the message is sent, so that the backdrop looks up the new one.
        LevelDataMgr.Instance.CurrentLevelID = DictLevelMgr.GetDictLevelListByPackID(3)[0].id;
        MessageEventMgr.Send(GameEventType.Msg_ChangeGameBg);
        return game;
    }

    // In for a second, a moment full, and out again.
    static TestGame ComboFades(Studio studio)
    {
        var game = studio.Bare(landscape: 3);
        var effect = game.Stage.Attach(FullScreenAnimEffect.Build().Node).Require<FullScreenAnimEffect>();
        effect.Play();
        // Scheduled before any time is played. As 0.2 seconds pass below, the stop comes 1.2
        // seconds after the game is returned.
        GameUtils.WaitForSecondsDo(1.4f, effect.Stop);
        game.Play(0.2);
        return game;
    }

    static TestGame Combo(Studio studio)
    {
        var game = studio.Bare(landscape: 3);
        // Nothing stops the effect here, unlike in ComboFades, so it is still on after three
        // seconds.
        game.Stage.Attach(FullScreenAnimEffect.Build().Node).Require<FullScreenAnimEffect>().Play();
        game.Play(3);
        return game;
    }
}
