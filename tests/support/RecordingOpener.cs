namespace Zanth.Tests.Support;

/// <summary>The browser of a headless run: it accepts what the real one does, and only keeps a list.</summary>
public sealed class RecordingOpener : IAddressOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string address)
    {
        if (WebAddress.Parse(address) == null)
            return false;
        Opened.Add(address);
        return true;
    }
}
