using System.CommandLine;

namespace Zanth.Tools;

/// <summary>One verb of the command line. Every implementation is found by itself.</summary>
interface IVerb
{
    Command Create();
}
