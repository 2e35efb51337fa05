namespace Zanth.Tests.Support;

/// <summary>The browser of a headless run: it accepts what the real one does, and only keeps a list.</summary>
public sealed class RecordingOpener : IAddressOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>False for a machine on which no browser starts.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool Open(string address)
    {
        if (!HasBrowser || (WebAddress.Parse(address) == null && GamePages.FileOf(address) == null))
            return false;
        Opened.Add(address);
        return true;
    }
}
