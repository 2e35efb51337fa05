using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>Reads level files the way the game does.</summary>
static class ShippedLevels
{
    /// <summary>A runtime for reading only: its save folder is never made.</summary>
    public static Runtime Open(string dataFolder, Action<LogLevel, string> log) => new(new RuntimeOptions
    {
        DataFolder = dataFolder,
        SaveFolder = Path.Join(Path.GetTempPath(), Path.GetRandomFileName()),
        Seed = 1,
        Log = log,
    });

    public static List<LevelInfo> ReadMain() => Read(Boards.MainFile);

    public static List<LevelInfo> ReadDaily() => Read(Boards.DailyFile);

    /// <exception cref="InvalidDataException">The game would find no level in the file.</exception>
    static List<LevelInfo> Read(string resource)
    {
        var before = WordDB.LevelList;
        WordDB.ReLoad(resource);
        if (WordDB.LevelList is not { } file || file == before)
            throw new InvalidDataException($"{resource} cannot be read.");
        return file.levelList.ConvertAll(Build);
    }

    // One by one, so that a malformed level is named; the store itself only says that the file is bad.
    static LevelInfo Build(LevelInfoJson row)
    {
        try
        {
            return WordDB.GetLevelInfoList(new LevelList { levelList = [row] })[0];
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new InvalidDataException($"Level {row.Id}: {error.Message}");
        }
    }
}
