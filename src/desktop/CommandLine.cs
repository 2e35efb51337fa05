using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using SkiaSharp;

namespace Zanth.Desktop;

/// <summary>The options of every command that opens the window.</summary>
public static class CommandLine
{
    const int LongestSide = 16384;

    /// <summary>Gives <paramref name="command"/> the options, and makes it launch with <paramref name="start"/>.</summary>
    /// <param name="defaultSaveDir">For a command that must keep out of the player's own folder.</param>
    /// <param name="prepare">What the first frame needs, such as its scene: it runs while the window opens.</param>
    public static Command Launching(
        Command command, Action<GameLoop, ParseResult> start, string? defaultSaveDir = null, Action<ParseResult>? prepare = null)
    {
        var saveDir = new Option<string>("--save-dir")
        {
            Description = "The folder of the saved game.",
            HelpName = "DIR",
            DefaultValueFactory = _ => defaultSaveDir ?? SaveFolderLock.DefaultFolder,
        };
        var size = new Option<SKSizeI?>("--size")
        {
            Description = "The size of the window, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var debug = new Option<bool>("--debug") { Description = "Run as a debug build." };

        command.Add(saveDir);
        command.Add(size);
        command.Add(debug);
        command.SetAction(line => Launcher.Run(
            new LaunchOptions(line.GetRequiredValue(saveDir), line.GetValue(size), line.GetValue(debug)),
            prepare == null ? null : () => prepare(line),
            loop => start(loop, line)));
        return command;
    }

    /// <summary>A window size such as 540x960, for an option's parser.</summary>
    public static SKSizeI? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var across, var up] && ParseSide(across) is { } width && ParseSide(up) is { } height)
            return new SKSizeI(width, height);
        argument.AddError($"\"{text}\" is not a window size such as 540x960.");
        return null;
    }

    static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is > 0 and <= LongestSide
            ? side
            : null;
}
