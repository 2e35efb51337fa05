using System.Text.RegularExpressions;

namespace Moxlen.App;

/// <summary>Keeps the secret app parameters, and their variants for each A/B group, out of logs and alerts.</summary>
public static partial class ParamSecrets
{
    const string Stars = "***";
    const string Name = @"(?:bdcode|wordnik_key|adj_signature)(?:\.-?\d+)?";

    /// <summary>A string, a list or a bare value. The first two may be cut short.</summary>
    const string Value = """(?:"(?:\\.|[^"\\])*"?|\[[^\]]*\]?|[^,}\s]*)""";

    [GeneratedRegex($"""("{Name}"\s*:\s*){Value}""")]
    private static partial Regex Member { get; }

    [GeneratedRegex($@"\b({Name}[ ,]+(?:value:)?).+", RegexOptions.Singleline)]
    private static partial Regex Assignment { get; }

    /// <summary>It works on the text, because a garbled reply or file can hold a secret too.</summary>
    public static string MaskJson(string text) => Member.Replace(text, $"$1\"{Stars}\"");

    /// <summary>Hides all that follows a secret's name in a line such as a console command.</summary>
    public static string MaskWords(string line) => Assignment.Replace(line, $"$1{Stars}");
}
