namespace Zanth.Desktop;

/// <summary>On the desktop the remote configuration depends on nothing, so nothing can be missing.</summary>
public sealed class DesktopRemoteConfig : IRemoteConfig
{
    public void CheckDependencies(Action<DependencyStatus> answer) =>
        Runtime.Current.MainThread.Post(() => answer(DependencyStatus.Available));
}
