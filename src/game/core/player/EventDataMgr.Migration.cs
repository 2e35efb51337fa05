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
            TransferOldMagnets();
        if (stored < VersionWithReplaySlot)
            LevelDataMgr.Instance.UpgradeRecordToVersion210();
        if (stored < VersionWithYearlessMagnets)
            MagnetMgr.Instance.ResetSaveDataMagnetId();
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

    static void TransferOldMagnets()
    {
        if (MagnetMgr.Instance.GetAllMagnetsData().Count > 0)
            return;
        Debugger.LogDWarning("StartTransferMagnetData");
        var old = DailyPuzzleMgr.Instance.DailyPuzzleDataRecord.monthlyData.SelectMany(month => month.magnetList).ToList();
        Debugger.LogDWarning($"GetFromOldData: {old.Count}");
        foreach (var magnet in old)
            MagnetMgr.Instance.AddMagnet(magnet.id, saveNow: true);
    }
}
