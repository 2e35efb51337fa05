/*
 * Gathers the discovered verbs under one root command and returns the invoked verb's exit code.
 */
using System.CommandLine;
using Zanth.Tools;

var root = new RootCommand("Tools for the developers of Zanth.");
foreach (var verb in Discover.All<IVerb>())
    root.Subcommands.Add(verb.Create());
return root.Parse(args).Invoke();
