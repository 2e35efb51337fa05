namespace Zanth;

/// <summary>The owner of one saved record. It marks the record when it changes, and the autosave writes it.</summary>
public abstract class BaseSaveLoad
{
    /// <summary>The record has changes that are not yet written.</summary>
    public bool IsNeedSave { get; set; }

    /// <summary>Joins the autosave and loads the record. A repeated call does neither.</summary>
    public virtual void InitData() => SaveLoadMgr.Instance.Register(this, isLoadNow: true);

    public virtual void LoadRecordData() { }

    /// <summary>Writes the record, and throws when that fails.</summary>
    public virtual void SaveRecordNow() => IsNeedSave = false;

    /// <summary>Marks the record for the next autosave, or writes it at once.</summary>
    public void SaveRecord(bool isNow = false)
    {
        if (isNow)
            SaveRecordNow();
        else
            IsNeedSave = true;
    }

    /// <summary>The record in the file of that name, or else a new one, marked to be written.</summary>
    protected T LoadOrNew<T>(string name) where T : class, new()
    {
        if (SaveLoadMgr.GetObjectFromRecordFile<T>(name) is { } stored)
            return stored;
        SaveRecord();
        return new T();
    }

    /// <summary>A setter's whole work: stores the value and marks the record.</summary>
    protected void Change<T>(ref T field, T value)
    {
        field = value;
        SaveRecord();
    }

    protected void ChangeIfNew<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Change(ref field, value);
    }
}

/// <summary>A record manager of which a run has one, made on first use.</summary>
public abstract class SingletonSaveLoad<T> : BaseSaveLoad where T : SingletonSaveLoad<T>, new()
{
    public static T Instance => Runtime.Current.Single<T>();
}
