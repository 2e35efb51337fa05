using Moxlen.UI;

namespace Zanth.Tools;

/// <summary>The developer scene of the view framework. The game uses none of it, and it uses no save.</summary>
static class Showcase
{
    public const string Menu = "Menu", Grids = "Grids", Scripts = "Scripts";
    public const string LowDialog = "LowDialog", HighDialog = "HighDialog", Hud = "Hud";
    public const int LowOrder = 5, HighOrder = 10;

    /// <summary>The effect tags of a slide back to the menu.</summary>
    public const string ReturnTag = "return", LeaveTag = "leave";

    /// <summary>Takes the place of whatever scene is loaded, from the next frame on.</summary>
    public static void Open()
    {
        Scenes.Current.Add(nameof(Showcase), Build);
        Scenes.Current.Load(nameof(Showcase));
    }

    static Node Build()
    {
        var viewRoot = Layer("ViewRoot");
        var root = Layer(nameof(Showcase)).Having(new Image { Color = Palette.Ink }).With(viewRoot);
        root.Tag = "root";
        root.Add(new ViewManager
        {
            m_ViewRoot = viewRoot,
            m_MessageTemplate = Toast.Build,
            m_LoadingBarTemplate = ShowcaseUi.LoadingBar,
            viewTemplates =
            [
                new(Menu, MenuScreen.Build) { cache = true },
                new(Grids, GridScreen.Build),
                new(Scripts, ScriptScreen.Build),
                new(LowDialog, StackDialog.BuildLow) { sortingOrder = LowOrder },
                new(HighDialog, StackDialog.BuildHigh) { sortingOrder = HighOrder, cache = true },
                new(Hud, ShowcaseUi.Hud),
            ],
        });
        return root.Having(new Host());
    }

    sealed class Host : Component
    {
        protected override void OnCreated()
        {
            var manager = Node.Require<ViewManager>();
            manager.Init();
            manager.GoToScreen(Menu);
        }
    }
}
