/*
 * Passes messages of every level to one writer, which looks up the receiver anew each time.
 */
namespace Moxlen.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The system log. Without a runtime it goes to the console.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>
    /// Info goes to standard output, the other levels to standard error.
    /// </summary>
    public static void ToConsole(LogLevel level, string text) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(text);

    /// <summary>
    /// The current runtime is held per async flow, so code outside that flow logs to the console.
    /// </summary>
    static void Write(LogLevel level, string text) => (Runtime.CurrentOrNone?.Options.Log ?? ToConsole)(level, text);
}
