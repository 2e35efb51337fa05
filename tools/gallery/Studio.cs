using Zanth.Tests.Support;

namespace Zanth.Tools;

enum Language { En, Fr, De }

/// <summary>Starts the games that the gallery's pages show, in the language that was asked for.</summary>
sealed class Studio(Language language)
{
    /// <summary>A game with no screen, only a landscape: the setting for a dialog or an effect.</summary>
    public TestGame Bare(int landscape = 1, DateTime? now = null, Action<Runtime>? arrange = null)
    {
        var game = TestGame.Bare(now, arrange: arrange);
        EventDataMgr.Instance.Language = (int)language;

        string name = $"Streaming/GameBg/game_bg_{landscape}";
        var picture = new Image { Sprite = Resources.Bytes(name) is { } file ? Sprite.FromFile(name, file) : null };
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
