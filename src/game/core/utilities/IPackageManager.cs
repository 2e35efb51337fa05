namespace Zanth;

/// <summary>The phone's other apps and its app store. Any call may throw.</summary>
public interface IPackageManager
{
    bool IsInstalled(string packageId);

    void Launch(string packageId);

    void OpenStorePage(string url);
}
