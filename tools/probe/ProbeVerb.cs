/*
 * Opens the window on the Probe scene and hands the command's options to it. The callback names
 * the drawing surface first, then builds the scene, since both options act through the probe
 * attached there.
 */
using System.CommandLine;
using Zanth.Desktop;

namespace Zanth.Tools;

sealed class ProbeVerb : IVerb
{
    public Command Create()
    {
        var minimise = new Option<bool>("--minimise") { Description = "Minimise the window once it is open." };
        var remind = new Option<int?>("--remind")
        {
            Description = "Ask for a reminder this many seconds after each pause, as the game does for the days ahead.",
            HelpName = "SECONDS",
        };
        var command = new Command("probe", "Opens the real window on a scene that prints the input and events it gets.")
        {
            minimise, remind,
        };
        return CommandLine.Launching(command, (loop, line) =>
        {
            Console.WriteLine(loop.Window.UsesOpenGl ? "surface opengl" : "surface software");
            var probe = Runtime.Current.Stage.Attach(Probe.Build(loop.Window)).Require<Probe>();
            // Without the option the delay stays null, and the probe then neither schedules nor
            // withdraws reminders when it pauses and resumes.
            probe.ReminderDelay = line.GetValue(remind) is { } seconds ? TimeSpan.FromSeconds(seconds) : null;
            if (line.GetValue(minimise))
                probe.After(1, loop.Window.Minimise);
        });
    }
}
