/*
 * Parses the arguments, runs the game on good ones, and returns 2 on bad ones.
 */
using System.CommandLine;
using Zanth;
using Zanth.Desktop;

var line =
    CommandLine.Launching(new RootCommand("Zanth, a word puzzle."), (_, _) => { }, prepare: _ => ZanthGame.Start()).Parse(args);
if (line.Errors is [var error, ..])
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
return line.Invoke();
