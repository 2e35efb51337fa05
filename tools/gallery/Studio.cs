using Zanth.Tests.Support;

namespace Zanth.Tools;

enum Language { En, Fr, De }

/// <summary>Starts the games that the gallery's pages show, in the language that was asked for.</summary>
sealed class Studio(Language language)
{
    /// <summary>Of words that a server or the support team writes, the ones in the language of the pages.</summary>
    public string Pick(string english, string french, string german) => language switch
    {
        Language.Fr => french,
        Language.De => german,
        _ => english,
    };

    /// <inheritdoc cref="TestGame.Start"/>
    public TestGame Start(
        int topLevel = 1, int? coins = null, DateTime? now = null, Action<Runtime>? arrange = null, Action? prepare = null) =>
        TestGame.Start(topLevel, coins, now, arrange: arrange, prepare: () =>
        {
            EventDataMgr.Instance.Language = (int)language;
            prepare?.Invoke();
        });

    /// <summary>A game with no screen, only a landscape: the setting for a dialog or an effect.</summary>
    public TestGame Bare(int landscape = 1, DateTime? now = null, Action<Runtime>? arrange = null)
    {
        var game = TestGame.Bare(now, arrange: arrange);
        EventDataMgr.Instance.Language = (int)language;

        var picture = new Image { Sprite = SpriteMgr.LoadGameBgFromSteamingAsset($"game_bg_{landscape}") };
        game.Stage.Attach(Ui.Layer("landscape").Having(picture)).MoveToBack();
        Accent.Main = Palette.Accents[(landscape - 1) % Palette.Accents.Count];
        return game;
    }

    /// <summary>A dialog over a landscape, once it has come to rest.</summary>
    public TestGame Dialog(string name, Bag? input = null, int landscape = 1)
    {
        var game = Bare(landscape);
        game.Open<BaseView>(name, input);
        game.Play(1);
        return game;
    }
}
