using System.Net;
using System.Text.RegularExpressions;

namespace Zanth;

/// <summary>
/// The pages that the game ships in its data, one file a page and language. They stand in for a server's pages while
/// no server is set, both in the system's browser and in the game's own window.
/// </summary>
public static partial class GamePages
{
    public const string Privacy = "privacy";
    public const string Terms = "terms";
    public const string Support = "support";
    public const string SampleAd = "sample-ad";

    const string Folder = "Pages";
    const string Extension = ".html";

    /// <summary>One piece of a page: a heading of a level (1 for its title, 2 for a section), or a paragraph (0).</summary>
    public sealed record Block(int Level, string Text);

    static string FolderPath => Path.GetFullPath(Path.Join(Runtime.Current.Options.DataFolder, Folder));

    /// <summary>The file address of the page in the player's language, or in English when it has none.</summary>
    public static string Address(string page)
    {
        string file = Path.Join(FolderPath, $"{page}.{LanguageCode()}{Extension}");
        return new Uri(File.Exists(file) ? file : Path.Join(FolderPath, $"{page}.en{Extension}")).AbsoluteUri;
    }

    /// <summary>
    /// The file behind an address of one of these pages, and null for any other address: a server names no file
    /// of this computer through it.
    /// </summary>
    public static string? FileOf(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !uri.IsFile)
            return null;
        string file = Path.GetFullPath(uri.LocalPath);
        return Path.GetDirectoryName(file) == FolderPath && file.EndsWith(Extension, StringComparison.Ordinal)
            && File.Exists(file)
            ? file
            : null;
    }

    /// <summary>The headings and paragraphs of a page, as its own window shows them.</summary>
    public static IReadOnlyList<Block> Read(string file) => [.. Blocks().Matches(File.ReadAllText(file)).Select(ToBlock)];

    static Block ToBlock(Match match)
    {
        string text = Spaces().Replace(WebUtility.HtmlDecode(Tags().Replace(match.Groups["body"].Value, "")), " ").Trim();
        return match.Groups["tag"].Value switch
        {
            "h1" => new(1, text),
            "h2" => new(2, text),
            "li" => new(0, $"•  {text}"),
            _ => new(0, text),
        };
    }

    static string LanguageCode() => EventDataMgr.Instance.Language switch
    {
        1 => "fr",
        2 => "de",
        _ => "en",
    };

    // The pages are ours and plain: a title, sections, paragraphs and list items, with at most links and emphasis inside.
    [GeneratedRegex("<(?<tag>h1|h2|p|li)>(?<body>.*?)</\\k<tag>>", RegexOptions.Singleline)]
    private static partial Regex Blocks();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    [GeneratedRegex("\\s+")]
    private static partial Regex Spaces();
}
