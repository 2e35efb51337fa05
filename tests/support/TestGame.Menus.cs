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

    /// <summary>Puts a dialog with nothing but a "btn_Close" in the place of the named ones.</summary>
    public static void ReplaceDialogs(params string[] names)
    {
        foreach (string name in names)
        {
            Templates.Current.Add(TemplateMgr.Dialogs + name, () =>
                Dialog.Frame<EmptyDialog>(null, (view, frame) => [frame.CloseButton().OnClick(() => view.Close())]));
        }
    }

    sealed class EmptyDialog : BaseDialog;
}
