using System.CommandLine;

namespace Zanth.Tools;

/// <summary>Saves what the X server shows, to look at the real window during and after motion.</summary>
sealed class WindowShotVerb : IVerb
{
    public Command Create()
    {
        var output = new Argument<string>("file") { Description = "The PNG to write." };
        var window = new Option<string?>("--window")
        {
            Description = "The X window's number, such as xdotool gives; the whole display by default.",
        };
        var command = new Command("window-shot", "Saves what the display shows of a window.") { output, window };
        command.SetAction(line =>
        {
            ulong id = line.GetValue(window) is { } text
                ? Convert.ToUInt64(text, text.StartsWith("0x", StringComparison.Ordinal) ? 16 : 10) : 0;
            using var bitmap = XScreen.Grab(id);
            if (bitmap == null)
            {
                Console.Error.WriteLine("There is no such window on the display.");
                return 1;
            }
            XScreen.Save(bitmap, line.GetValue(output)!);
            return 0;
        });
        return command;
    }
}
