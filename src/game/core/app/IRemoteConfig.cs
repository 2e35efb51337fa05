namespace Zanth;

public enum DependencyStatus { Available, UnavailableDisabled, UnavailableUpdateRequired, UnavailableOther }

/// <summary>The remote-configuration SDK, of which the game uses only its check at start-up.</summary>
public interface IRemoteConfig
{
    /// <summary>Checks and mends what the SDK needs, and answers on a later frame.</summary>
    void CheckDependencies(Action<DependencyStatus> answer);
}
