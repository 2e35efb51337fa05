using Moxlen.App;
using static Zanth.TransmitKeyValue;

namespace Zanth.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>For <c>arrange</c>: overrides feature switches, as the server would.</summary>
    public static Action<Runtime> Features(string json) =>
        _ => DataStorage.SetString(AppService.CATEG_APPPARAMS, ParamKeyOfPlatform.ABConfigNet, json);

    /// <summary>Opens the summary of the loaded level and passes the level, as the play screen does on a win.</summary>
    public LevelSummaryDialog OpenSummary(Action<Bag?>? answer = null)
    {
        var levels = LevelDataMgr.Instance;
        var input = new Bag
        {
            [KEY_REWARD] = levels.CheckIsPackRewardLevel() && !levels.CheckLevelPassedBefore(),
            [KEY_ISLASTLEVELOFBOARD] = levels.CheckLastLevelOfBoard(),
            [KEY_ISTOPLEVEL] = levels.IsTopLevel(),
        };
        var summary = (LevelSummaryDialog)Views.PopupDialogByDef(GameViewMgr.LevelSummaryDialog, input, answer)!;
        levels.PassCurrentLevel();
        return summary;
    }
}
