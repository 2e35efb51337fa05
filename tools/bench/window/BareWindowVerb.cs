using System.CommandLine;

namespace Zanth.Tools;

/// <summary>The floor that the game's window is measured against.</summary>
sealed class BareWindowVerb : IVerb
{
    public Command Create()
    {
        var command = new Command("bare-window", "Opens a window drawn with Skia and nothing else, and says when its first frame is shown.");
        command.SetAction(_ => BareWindow.Run());
        return command;
    }
}
