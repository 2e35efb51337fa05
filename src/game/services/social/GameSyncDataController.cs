using System.Globalization;
using Moxlen.Facebook;

namespace Zanth;

/// <summary>The game keeps one value in the cloud: the highest level reached.</summary>
public sealed class GameSyncDataController : YomSyncDataController
{
    public const string topLevelKey = "topLevel";

    static LevelDataMgr Levels => LevelDataMgr.Instance;

    /// <summary>
    /// Told of each change that the cloud might want. It uploads nothing: only a log-in compares the two sides.
    /// </summary>
    public void SyncData() { }

    protected override IReadOnlyList<string> GetInerestingFields() => [topLevelKey];

    protected override int CompareFieldData(string field, string serverVal) =>
        field == topLevelKey && int.TryParse(serverVal, CultureInfo.InvariantCulture, out int level)
            ? level.CompareTo(Levels.TopLevelID) : 0;

    protected override string GetLocalValue(string field) => $"{Levels.TopLevelID}";

    protected override void UpdateLocalArchiveData(IReadOnlyDictionary<string, string> data)
    {
        if (data.TryGetValue(topLevelKey, out string? level))
            Levels.TopLevelID = int.Parse(level, CultureInfo.InvariantCulture);
        MessageEventMgr.Send(GameEventType.Msg_OnAfterUpdateLocalData);
    }
}
