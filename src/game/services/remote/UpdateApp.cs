using Zanth;

namespace Moxlen.App;

/// <summary>Shows the landing page inside the app, for the store that wants it so.</summary>
public sealed class UpdateApp : Component
{
    /// <summary>The root node that carries the <see cref="OpenUrl"/>.</summary>
    public const string ReceiverName = "UpdateApp";

    public static UpdateApp Instance =>
        SceneInstance<UpdateApp>.Find() ?? new Node(typeof(UpdateApp).FullName!).KeepAcrossScenes().Add<UpdateApp>();

    public static void Init() => _ = Instance;

    public void Open(string url) => Node.Runtime.Stage.Child(ReceiverName)?.Call(nameof(OpenUrl.OpenUrlByUni), url);
}
