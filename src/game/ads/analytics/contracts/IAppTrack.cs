namespace Moxlen.Analytics;

/// <summary>The events of the app's own life.</summary>
public interface IAppTrack
{
    void LogAppInstall(bool isUpdate);
    void LogAppOpen(bool isResume);
    void LogAppClose();
}
