using System.CommandLine;

return new RootCommand("Zanth, a word puzzle.").Parse(args).Invoke();
