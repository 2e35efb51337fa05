/*
 * Builds the page on which ScriptScreen shows one test script at a time.
 */
using static Zanth.Tools.ShowcaseUi;

namespace Zanth.Tools;

sealed partial class ScriptScreen
{
    public static Node Build()
    {
        // The view comes first, since caption and holder are stored in it while the tree is built.
        // The holder starts hidden, and OnEnterEnd shows it.
        var view = Page<ScriptScreen>("Test scripts", landscape: 2);
        return view.With(
            BackButton(),
            Row(Gap,
                RoundButton("btn_previous", Icons.Back),
                Pill(Palette.Smoke).Sized(600, 108).With(view.caption = Label("", 52).Coloured(Color.White)),
                RoundButton("btn_next", Icons.Forward)).At(Anchor.Top, 0, -300),
            Pill(Palette.Smoke).Sized(900, 88).At(Anchor.Bottom, 0, 120)
                .With(Label("The scripts write their lines to the terminal.", 38).InBodyFont().Coloured(Color.White)),
            view.holder = Box("script").Hidden()).Node;
    }
}
