using System.CommandLine;
using Zanth.Desktop;

namespace Zanth.Tools;

sealed class ProbeVerb : IVerb
{
    public Command Create() => CommandLine.Launching(
        new Command("probe", "Opens the real window on a test scene that prints the input and the app events that reach it."),
        loop =>
        {
            Console.WriteLine(loop.Window.UsesOpenGl ? "surface opengl" : "surface software");
            Scenes.Current.Add("Probe", Probe.Build);
            Scenes.Current.Load("Probe");
        });
}
