using System.Globalization;

namespace Zanth;

/// <summary>Whose landscape a screen shows: the current level's pack's, the top level's pack's, or the daily month's.</summary>
public enum GameBgType { Current, Top, Daily }

/// <summary>
/// A screen's landscape. It cross-fades when a level starts somewhere else, and the accent colour goes with it.
/// </summary>
public sealed class GameBg : CrossFader
{
    public const string DefaultName = Prefix + "1";
    const string Prefix = "game_bg_";

    public GameBgType gameBgType;

    string bgName = "";

    /// <summary>Fills its parent. Put it first in a screen.</summary>
    public static GameBg Build(GameBgType type)
    {
        var bg = Layer(nameof(GameBg)).Add(new GameBg { gameBgType = type });

        // Until its picture arrives, an image is a plain rectangle of its colour.
        return bg.With(
            bg.gameBg = Layer("picture").Add(new Image { Color = Palette.Ink }),
            bg.gameBgAnim = Layer("old").Add<Image>());
    }

    public static string GetBgSpriteName(GameBgType bgType)
    {
        if (GameApp.Mode == CommonGameType.daily)
        {
            Debugger.LogD("daily mode");
            Debugger.LogD($"monthID:{DailyPuzzleMgr.Instance.CurrentMonthlyData().monthID}");
        }
        string name = PlaceOf(bgType).Picture ?? "";
        if (name.Length > Prefix.Length && int.TryParse(name.AsSpan(Prefix.Length), CultureInfo.InvariantCulture, out int number))
            return Prefix + number;
        Debugger.LogDError(name == "" ? "bgSpriteName is null" : $"bgSpriteName has no number: {name}");
        return DefaultName;
    }

    public static List<string> GetCachedGameBgNames() => [Prefix + "11", GetBgSpriteName(GameBgType.Top)];

    public static string GetGameBgAtlasNameByPackId(int packId) => "game_bg_set";

    public static string? GetGameBgSpriteNameByPackId(int packId) =>
        Path.ChangeExtension(DictLevelMgr.GetDictPackByID(packId)?.bg, GameConst.IMAGE_SUFFIX);

    public void UpdateGameBg()
    {
        WearAccent();
        SetCurGameBg(GetBgSpriteName(gameBgType));
    }

    /// <summary>Calls back once the picture shows. Asking for the name that it already has does nothing.</summary>
    public void SetCurGameBg(string bgSpriteName, Action? callBack = null)
    {
        if (bgSpriteName == bgName)
            return;
        bgName = bgSpriteName;
        SpriteMgr.Instance.LoadGameBg(bgSpriteName, picture =>
        {
            // A slow picture must not replace one that was asked for later.
            if (IsDestroyed || bgName != bgSpriteName || gameBg == null)
                return;
            (gameBg.Sprite, gameBg.Color) = (picture, Color.White);
            callBack?.Invoke();
        });
    }

    public void CheckAndSimulateGameBgAnim()
    {
        WearAccent();
        string name = GetBgSpriteName(gameBgType);
        if (name == bgName)
            return;
        HoldOldPicture();
        SetCurGameBg(name, PlayExchangeBgAnim);
    }

    protected override void OnSwitchedOn() => Backdrops.Current.Add(this);

    protected override void OnSwitchedOff() => Backdrops.Current.Remove(this);

    protected override void OnFirstShown()
    {
        Listen(GameEventType.Msg_ChangeGameBg, CheckAndSimulateGameBgAnim);
        UpdateGameBg();
    }

    static (string? Picture, ColorThemeType? Theme) PlaceOf(GameBgType type)
    {
        bool isDaily = type == GameBgType.Daily || GameApp.Mode == CommonGameType.daily;
        if (isDaily && DailyPuzzleMgr.Instance.CurrentMonthRow is { } month)
            return (month.bg, month.colorTheme);
        var levels = LevelDataMgr.Instance;
        var pack = type == GameBgType.Top
            ? levels.TopDictPack ?? DictLevelMgr.GetDictPackByID(GameConst.PackID_FirstPack)
            : levels.CurDictPack;
        return (pack?.bg, pack?.colorTheme);
    }

    void WearAccent() =>
        Accent.Main = GameSprites.Instance.GetColorThemeColor(PlaceOf(gameBgType).Theme ?? ColorThemeType.Purple);
}
