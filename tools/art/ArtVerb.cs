/*
 * Turns SVG sources into pictures in three stages. Each art kind names a source folder, and its
 * matching files are drawn in parallel into encoded pictures held in memory. Then one thread
 * writes those that differ from what is on disk, and the optional contact sheet is made from the
 * written files. A faulty source costs only its own pictures: the rest are still saved, and the
 * exit code becomes 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Xml;

namespace Zanth.Tools;

sealed class ArtVerb : IVerb
{
    public Command Create()
    {
        var filter = new Argument<string>("filter")
        {
            Description = "Only the sources whose path below art/ contains this text.",
            DefaultValueFactory = _ => "",
        };
        var sheet = new Option<FileInfo>("--sheet") { Description = "Also write a labelled contact sheet to this PNG file." };

        var command = new Command("art", "Makes the pictures in data/ from their SVG sources in art/.") { filter, sheet };
        command.SetAction(line => Run(line.GetValue(filter) ?? "", line.GetValue(sheet)));
        return command;
    }

    static int Run(string filter, FileInfo? sheet)
    {
        var sources = FindSources(filter);
        if (sources.Count == 0)
        {
            Console.Error.WriteLine($"No SVG source has \"{filter}\" in its path.");
            return 1;
        }

        // Concurrent bags, because the drawing below runs on several threads. They keep no order,
        // hence the sorting before anything is listed.
        var pictures = new ConcurrentBag<Picture>();
        var failures = new ConcurrentBag<string>();
        Work.ForEach("Drawing", sources, source =>
        {
            try
            {
                using var drawing = new SvgDrawing(source.File);
                foreach (var picture in source.Kind.Make(drawing))
                    pictures.Add(picture);
            }
            catch (Exception error) when (error is XmlException or InvalidDataException)
            {
                failures.Add($"{Path.GetRelativePath(Repo.Root, source.File)}: {error.Message}");
            }
        });

        // The second count does the saving: SaveIfChanged writes a new or altered file and returns
        // true for it. The contact sheet reads the files back from disk, so it must come after
        // this line.
        Console.WriteLine($"{pictures.Count} pictures, {pictures.Count(picture => picture.SaveIfChanged())} changed.");
        if (sheet != null && !pictures.IsEmpty)
            ContactSheet.Write(sheet.FullName, [.. pictures.Select(picture => picture.Target).Order(StringComparer.Ordinal)]);
        foreach (string failure in failures.Order(StringComparer.Ordinal))
            Console.Error.WriteLine(failure);
        return failures.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// Matches with case, against the path below art/ with forward slashes on every system, so
    /// "magnets/01" works on Windows too.
    /// </summary>
    static List<(IArtKind Kind, string File)> FindSources(string filter) =>
    [
        .. from kind in Discover.All<IArtKind>()
           where Directory.Exists(kind.Folder)
           from file in Directory.EnumerateFiles(kind.Folder, "*.svg", SearchOption.AllDirectories)
           where Path.GetRelativePath(Repo.Art(), file).Replace('\\', '/').Contains(filter, StringComparison.Ordinal)
           select (kind, file),
    ];
}
