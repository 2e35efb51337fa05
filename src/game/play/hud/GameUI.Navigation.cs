/*
 * Takes the player from the level to other screens and dialogs. Changes of screen go through the
 * PlayGround above this HUD, so the HUD must sit beneath one; dialogs are opened directly on Views
 * and leave the level in place.
 */
namespace Zanth;

// The ways from the level to other screens and dialogs.
public sealed partial class GameUI
{
    public void GotoHomeView() => LeaveFor(GameViewMgr.HomeScreenView);

    public void GotoLevelSelectView() => LeaveFor(GameViewMgr.LevelSelectView);

    /// <summary>
    /// Leaving is left to PlayGround, the one place that both public methods and the buttons go
    /// through for a named screen.
    /// </summary>
    void LeaveFor(string screenName) => Node.GetAbove<PlayGround>()!.LeaveFor(screenName);

    void On_btn_More_Click()
    {
        if (blockButtonEvent)
            return;
        Views.OnExitFromGameLevel(ExitFromGameLevelType.ClickMore, GameApp.Mode);
        // The exit is reported in every mode, but only the main game has a level list to go to
        // from here.
        if (GameApp.Mode == CommonGameType.main)
            GotoLevelSelectView();
    }

    void On_btn_Setting_Click()
    {
        if (!blockButtonEvent)
            Views.PopupDialogByDef(GameViewMgr.SettingDialog, new Bag { [TransmitKeyValue.KEY_SHOW_BTN_SELECTSCREEN] = true });
    }

    void On_btn_DailyPuzzleBack_Click()
    {
        Node.GetAbove<PlayGround>()!.ProcessOnDailyPuzzleComplete();
        Views.OnExitFromGameLevel(ExitFromGameLevelType.ClickCalendar, CommonGameType.daily);
    }

    void On_btn_ExtraCollection_Click()
    {
        if (!blockButtonEvent)
            Views.PopupDialogByDef(GameViewMgr.ExtraWordCollectionDialog);
    }

    /// <summary>Opens the dictionary on all the found words, at the one that an <see cref="AnswerWordItem"/> names.</summary>
    public void OnClickWord(Bag tap)
    {
        var words = GetFoundedWords();
        // The position is looked up in the same list that is handed to the dialog, so it fits the
        // order of the words shown there.
        int index = words.IndexOf(tap.GetText(TransmitKeyValue.KEY_WORDS_TO_TRANSLATE));
        LookupDictionaryDialog.Open(OpenDictionaryType.extraword, words, index);
    }
}
