namespace Moxlen.Utils;

public enum AppPlatformKind { Unknown, Android, IOS, WebGL }

/// <summary>The platform that the framework branches on.</summary>
public sealed class AppPlatform
{
    AppPlatformKind currentPlatform = GetCurrentPlatform();

    /// <summary>It also picks the scramble key, so changing it makes every save unreadable.</summary>
    public static AppPlatformKind CurrentPlatform
    {
        get => Runtime.Current.Single<AppPlatform>().currentPlatform;
        set => Runtime.Current.Single<AppPlatform>().currentPlatform = value;
    }

    /// <summary>The desktop runs the Android branches, over stand-ins for the phone.</summary>
    public static AppPlatformKind GetCurrentPlatform() => AppPlatformKind.Android;
}
