/*
 * Adds the showcase command, which launches the window, opens the showcase scene and by default
 * saves beside the program.
 */
using System.CommandLine;
using Zanth.Desktop;

namespace Zanth.Tools;

sealed class ShowcaseVerb : IVerb
{
    public Command Create() => CommandLine.Launching(
        new Command("showcase", "Opens the real window on the view framework: screens, dialogs, toasts, grids and test scripts."),
        (_, _) => Showcase.Open(),
        defaultSaveDir: Path.Join(AppContext.BaseDirectory, "showcase"));
}
