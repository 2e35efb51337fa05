using System.Text.Json.Nodes;

namespace Moxlen.Facebook;

/// <summary>Keeps chosen values in step with the cloud store: for each, the side that is ahead wins.</summary>
public abstract class YomSyncDataController
{
    public void CompareAndSyncData()
    {
        if (GetInerestingFields().Count > 0)
            FacebookService.GetUserAllFBData(FacebookService.GetUserId(), OnNumberTypeDataGet);
    }

    public void OnNumberTypeDataGet(string? jsonText)
    {
        if (FacebookService.GetUserId() is not { } user
            || Json.Parse(jsonText).Member("response").Member(user) is not JsonObject stored)
            return;

        OrderedDictionary<string, string> ahead = [], behind = [];
        foreach (string field in GetInerestingFields())
        {
            // A field that the store has never had is behind.
            if (stored[field].Text() is not { } value || CompareFieldData(field, value) < 0)
                behind[field] = GetLocalValue(field);
            else if (CompareFieldData(field, value) > 0)
                ahead[field] = value;
        }
        if (ahead.Count > 0)
            UpdateLocalArchiveData(ahead);
        if (behind.Count > 0)
            FacebookService.SetUserFBData(user, behind, GetCallBackAfterSetServerData());
    }

    protected abstract IReadOnlyList<string> GetInerestingFields();

    /// <summary>Above 0 when the stored value is ahead of the local one, below 0 when it is behind, else 0.</summary>
    protected abstract int CompareFieldData(string field, string serverVal);

    /// <summary>As the store keeps it.</summary>
    protected abstract string GetLocalValue(string field);

    protected abstract void UpdateLocalArchiveData(IReadOnlyDictionary<string, string> data);

    /// <summary>Told whether an upload succeeded.</summary>
    protected virtual Action<bool>? GetCallBackAfterSetServerData() => null;
}
