/*
 * Names the entries of the Bag that travels with a view. An opener fills a table under these keys
 * and hands it to GotoScreenByName or PopupDialogByDef, the view reads it through Args, and a
 * result goes back as another Bag through the callback. Both sides must use the same constant, and
 * two keys with equal text would overwrite each other within one table.
 */
namespace Zanth;

/// <summary>The keys of the tables that views are opened with and answer with.</summary>
public static class TransmitKeyValue
{
    public const string KEY_ID = "id";
    public const string KEY_TYPE = "type";
    public const string KEY_TAG = "tag";
    public const string KEY_COUNT = "count";
    /// <summary>
    /// EnterGame passes LaunchScreen under this key when it opens the home screen.
    /// </summary>
    public const string KEY_FROM = "from";
    /// <summary>
    /// Written by BaseView.LeaveFor into the leaving view's own table, which it creates if there is
    /// none.
    /// </summary>
    public const string KEY_TO = "to";
    public const string KEY_RESULT = "result";
    public const string KEY_REWARD = "reward";
    public const string KEY_SOURCE = "source";
    public const string KEY_OBJ = "obj";
    public const string KEY_TITLE = "title";
    public const string KEY_CONTENT = "content";
    public const string KEY_ISLASTLEVELOFBOARD = "is_last_level_of_board";
    public const string KEY_ISTOPLEVEL = "is_top_level";
    public const string SHOULD_SHOW_CLUE_SWITCH_TEACH = "should_show_clue_switch_teach";
    public const string KEY_BUTTON_LAYOUT = "button_layout";
    public const string KEY_CONTENT_LAYOUT = "content_layout";
    public const string KEY_SHOW_BTN_SELECTSCREEN = "key_show_btn_selectscreen";
    public const string KEY_WORDS_TO_TRANSLATE = "key_words_to_translate";
    public const string KEY_WORDS = "key_words";
    public const string KEY_INDEX = "key_index";
    public const string KEY_DATA = "data";
    public const string Key_DP_DEFAULT_DAYID = "daily_default_day_id";
    public const string KEY_CLOSE_ON_SUCC = "close_on_succ";

    // Keys of the daily puzzle that no view passes today.
    public const string KEY_DP_DAILYSTAR_START = "daily_star_start";
    public const string KEY_DP_DAILYSTAR_GET = "daily_star_get";
    public const string IS_DP_WIN = "daily_is_win";
    public const string KEY_DP_DAILYMAGET_STATUS = "daily_magnet_status";
    public const string Key_DP_DAYID = "daily_day_id";

    // What most dialogs put under KEY_RESULT.
    public const int VALUE_SUCCESS = 0;
    public const int VALUE_FAILED = 1;
    public const int VALUE_CANCEL = 2;
}
