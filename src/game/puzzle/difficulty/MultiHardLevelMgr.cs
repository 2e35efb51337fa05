namespace Zanth;

/// <summary>
/// Chooses the hard level, the variant of the level files, that each level is played in. A choice holds for the run.
/// </summary>
public sealed class MultiHardLevelMgr : Singleton<MultiHardLevelMgr>
{
    const int Off = -1;
    const int HighestHardLevel = 4;

    readonly Dictionary<int, int> hardLevelDict = [];

    /// <summary>The console's override; 0 or less is off.</summary>
    public int HardLevelOFBackDoor { get; set => field = Math.Clamp(value, Off, HighestHardLevel); } = Off;

    /// <summary>For each hard level from 1 up, the highest level id that it serves.</summary>
    public List<int> HardLevelCountList =>
        field ??= DictFeatureMgr.GetValueListByKey<int>(FeatureName.multi_hard_level, FeatureProName.level_count_array);

    static int DefaultHardLevel => DictFeatureMgr.GetInt(FeatureName.multi_hard_level, FeatureProName.default_hard_level);

    bool IsOverridden => HardLevelOFBackDoor > 0;

    public int GetHardLevelByLevelID(int levelID)
    {
        if (IsOverridden || !hardLevelDict.ContainsKey(levelID))
            hardLevelDict[levelID] = CreateHardLevel(PlayerGroupForHardLevelMgr.Instance.GetGroupID(), levelID);
        return hardLevelDict[levelID];
    }

    public int CreateHardLevel(int playerGroupID, int levelID)
    {
        if (IsOverridden)
            return IfItServes(HardLevelOFBackDoor, levelID);
        if (playerGroupID == PlayerGroupForHardLevelMgr.FirstGroup)
            return DefaultHardLevel;
        int preferred = DictFeatureMgr.GetInt(FeatureName.multi_hard_level, FeatureProName.prefer_hard_level);
        int byGroup = playerGroupID < 2 ? 2 : 1;
        return IfItServes(preferred > 0 ? preferred : byGroup, levelID);
    }

    /// <summary>
    /// Pins the hard level that a saved board was made with, so that the board outlives a change of the switches.
    /// </summary>
    public void SetHardLevel(int levelID, int hardLevel)
    {
        if (hardLevel > 0)
            hardLevelDict[levelID] = IfItServes(hardLevel, levelID);
        else
            Debugger.LogDError("error in SetHardLevel: hardLevel must > 0");
    }

    int IfItServes(int hardLevel, int levelID) =>
        HardLevelCountList.ElementAtOrDefault(hardLevel - 1) < levelID ? DefaultHardLevel : hardLevel;
}
