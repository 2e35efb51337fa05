namespace Zanth;

// Brings the records of an older version to the present form, once, when the flags are loaded.
public sealed partial class EventDataMgr
{
    const int VersionWithMagnetRecord = 150;
    const int VersionWithYearlessMagnets = 200;
    const int VersionWithReplaySlot = 210;
    const int VersionWithCalendar = 225;

    /// <summary>"2.2.5" is 225. What does not read as a number is 0, older than every version.</summary>
    public static int GetVerInt(string text) => Utility.IntOrZero(text.Replace(".", ""));

    void Migrate()
    {
        if (data.recordVersion.Trim() == GameApp.Version)
            return;
        int stored = GetVerInt(data.recordVersion);
        if (stored < VersionWithMagnetRecord)
            ResetMagnetDataToNewRecord();
        if (stored < VersionWithReplaySlot)
            LevelDataMgr.Instance.UpgradeRecordToVersion210();
        if (stored < VersionWithYearlessMagnets)
            ResetMagnetSaveDataId();
        if (stored < VersionWithCalendar)
            DailyPuzzleMgr.Instance.UpgradeToVer225OrNewer();

        // Any update may bring new designs, which the saved boards would hide.
        if (LevelDataMgr.Instance.TopLevelID > GameConst.LevelID_FirstLevel)
        {
            LevelDataMgr.Instance.ResetTopLevelContent();
            DailyPuzzleMgr.Instance.ResetCurrentLevelContent();
        }
        Change(ref data.recordVersion, GameApp.Version);
    }

    /// <summary>Older saves kept the magnets in the daily puzzle's months. They move to an empty magnet record.</summary>
    public static void ResetMagnetDataToNewRecord()
    {
        Debugger.LogDWarning("StartTransferMagnetData");
        if (MagnetMgr.Instance.GetAllMagnetsData().Count > 0)
            return;
        var old = DailyPuzzleMgr.Instance.DailyPuzzleDataRecord.monthlyData.SelectMany(month => month.magnetList).ToList();
        Debugger.LogDWarning($"GetFromOldData: {old.Count}");
        foreach (var magnet in old)
            MagnetMgr.Instance.AddMagnet(magnet.id, saveNow: true);
    }

    public static void ResetMagnetSaveDataId() => MagnetMgr.Instance.ResetSaveDataMagnetId();
}
