/*
 * Builds the menu's page, whose buttons bear the names that the click handlers of MenuScreen
 * answer to.
 */
using static Zanth.Tools.ShowcaseUi;

namespace Zanth.Tools;

sealed partial class MenuScreen
{
    public static Node Build()
    {
        // Kept in a local because the last label must also go into its status field, which OnLoad
        // writes.
        var view = Page<MenuScreen>("View framework", landscape: 1);
        return view.With(Column(Margin,
            MainButton("btn_grids", "Grid views"),
            QuietButton("btn_scripts", "Test scripts"),
            QuietButton("btn_dim", "Dialogs, dimmed"),
            QuietButton("btn_blur", "Dialogs, blurred"),
            QuietButton("btn_hud", "Heads-up view on or off"),
            QuietButton("btn_toasts", "Three toasts"),
            QuietButton("btn_loading", "Loading bar"),
            view.status = Label("", 38).InBodyFont().OnPicture()).At(0, -20)).Node;
    }
}
