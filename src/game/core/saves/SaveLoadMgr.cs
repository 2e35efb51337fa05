namespace Zanth;

/// <summary>The autosave: writes the changed records, in the order of their registration, at most ten times a second.</summary>
public sealed partial class SaveLoadMgr : Singleton<SaveLoadMgr>
{
    const float AutosaveInterval = 0.1f;

    readonly List<BaseSaveLoad> managers = [];
    readonly HashSet<BaseSaveLoad> failing = [];
    float interval;

    public IReadOnlyList<BaseSaveLoad> Managers => managers;

    public void Register(BaseSaveLoad manager, bool isLoadNow = true)
    {
        if (managers.Contains(manager))
            return;
        managers.Add(manager);
        if (isLoadNow)
            manager.LoadRecordData();
    }

    public void TimeTick(float deltaTime)
    {
        interval += deltaTime;
        if (interval < AutosaveInterval)
            return;
        interval = 0;
        SaveChangedRecords();
    }

    /// <summary>A record that cannot be written stays marked for the next pass, and holds up no other.</summary>
    public void SaveChangedRecords()
    {
        for (int i = 0; i < managers.Count; i++)
        {
            if (managers[i].IsNeedSave)
                Save(managers[i]);
        }
    }

    void Save(BaseSaveLoad manager)
    {
        try
        {
            manager.IsNeedSave = false;
            manager.SaveRecordNow();
            failing.Remove(manager);
        }
        catch (Exception exception)
        {
            manager.IsNeedSave = true;
            if (failing.Add(manager))
                Debugger.LogDError($"{manager.GetType().Name} cannot save its record and will keep trying: {exception.Message}");
        }
    }
}
