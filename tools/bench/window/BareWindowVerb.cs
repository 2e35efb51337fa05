/*
 * Hands the command line over to BareWindow: the action passes on whether --shape was given, and
 * what BareWindow.Run returns becomes the command's result, 0 after a quit event.
 */
using System.CommandLine;

namespace Zanth.Tools;

/// <summary>The floor that the game's window is measured against.</summary>
sealed class BareWindowVerb : IVerb
{
    public Command Create()
    {
        var shape = new Option<bool>("--shape") { Description = "Draw one rounded rectangle on the cleared window." };
        var command = new Command(
            "bare-window", "Opens a window drawn with Skia and nothing else, and says when its first frame is shown.") { shape };
        command.SetAction(line => BareWindow.Run(line.GetValue(shape)));
        return command;
    }
}
