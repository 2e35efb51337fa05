using System.CommandLine;
using System.Reflection.PortableExecutable;

namespace Zanth.Tools;

/// <summary>
/// Proves that a release build still holds the machine code that makes the window open fast. The compilation leans on
/// internal targets of the SDK, so a new SDK could drop it without a word.
/// </summary>
sealed class PrecompiledVerb : IVerb
{
    readonly Argument<DirectoryInfo> folder = new("folder") { Description = "The output folder of a release build." };

    public Command Create()
    {
        var command = new Command("precompiled", "Fails unless every assembly in a folder was compiled ahead of time.")
        {
            folder,
        };
        command.SetAction(line => Check(line.GetRequiredValue(folder)));
        return command;
    }

    static int Check(DirectoryInfo folder)
    {
        var assemblies = folder.Exists ? folder.GetFiles("*.dll") : [];
        var plain = assemblies.Where(file => !IsPrecompiled(file.FullName)).Select(file => file.Name).Order().ToList();
        foreach (string name in plain)
            Console.Error.WriteLine($"{name} holds only IL (see Directory.Build.targets).");
        Console.WriteLine($"{assemblies.Length - plain.Count} of {assemblies.Length} assemblies in {folder} are precompiled.");
        return assemblies.Length > 0 && plain is [] ? 0 : 1;
    }

    // An image compiled ahead of time points from its runtime header to the header of its native code.
    static bool IsPrecompiled(string file)
    {
        using var reader = new PEReader(File.OpenRead(file));
        return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }
}
