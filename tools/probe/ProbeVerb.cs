using System.CommandLine;
using Zanth.Desktop;

namespace Zanth.Tools;

sealed class ProbeVerb : IVerb
{
    public Command Create()
    {
        var minimise = new Option<bool>("--minimise") { Description = "Minimise the window once it is open." };
        var command = new Command("probe", "Opens the real window on a scene that prints the input and events it gets.") { minimise };
        return CommandLine.Launching(command, (loop, line) =>
        {
            Console.WriteLine(loop.Window.UsesOpenGl ? "surface opengl" : "surface software");
            var probe = Runtime.Current.Stage.Attach(Probe.Build()).Require<Probe>();
            if (line.GetValue(minimise))
                probe.After(1, loop.Window.Minimise);
        });
    }
}
