namespace Moxlen.External;

/// <summary>The stored attribution. The field names are the keys of its file.</summary>
public sealed class VKRAdjustData
{
    public string fromAdProvider = "";
    public string fromCampaign = "";

    /// <summary>The ad group.</summary>
    public string fromApp = "";

    public string fromCreative = "";

    /// <summary>Tracker name, campaign and ad group, joined by "|".</summary>
    public string adjustType = "";
}
