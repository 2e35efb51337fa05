namespace Zanth.Tools;

/// <summary>The checkout that the tools were built from, for the verbs that remake what is committed.</summary>
static class Repo
{
    public static string Root { get; } = FindRoot();

    public static string Art(params string[] path) => Path.Combine([Root, "art", .. path]);

    public static string Data(params string[] path) => Path.Combine([Root, "data", .. path]);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Zanth.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tools must run from inside a checkout of Zanth.");
    }
}
