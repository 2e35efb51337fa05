namespace Zanth;

/// <summary>What the support staff see beside a player's conversation.</summary>
public abstract class HsUserDataProvider
{
    Action? _onUpdateMetaData;
    Action? _onUpdateIssueFieldData;

    public OrderedDictionary<string, object?> MetaData { get; } = [];

    /// <summary>Each value is the field's type, then its text.</summary>
    public OrderedDictionary<string, string[]> IssueFieldData { get; } = [];

    public void SetUpdateMetaDataAction(Action? action) => _onUpdateMetaData = action;

    public void SetUpdateIssueFieldsAction(Action? action) => _onUpdateIssueFieldData = action;

    /// <summary>Without a key, all of it is read afresh.</summary>
    public void UpdateMetaData(string? key = null, object? value = null)
    {
        if (string.IsNullOrEmpty(key))
            InitMetaData();
        else
            MetaData[key] = value;
        _onUpdateMetaData?.Invoke();
    }

    /// <inheritdoc cref="UpdateMetaData"/>
    public void UpdateIssueFieldsData(string? key = null, params string[] values)
    {
        if (string.IsNullOrEmpty(key))
            InitIssueFieldsData();
        else
            IssueFieldData[key] = values;
        _onUpdateIssueFieldData?.Invoke();
    }

    public void InitMetaData()
    {
        MetaData.Clear();
        GetAllMetaData();
    }

    public void InitIssueFieldsData()
    {
        IssueFieldData.Clear();
        GetCustomIssueFieldData();
    }

    /// <summary>Fills <see cref="MetaData"/>.</summary>
    protected abstract void GetAllMetaData();

    /// <summary>Fills <see cref="IssueFieldData"/>.</summary>
    protected abstract void GetCustomIssueFieldData();
}
