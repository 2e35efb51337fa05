namespace Zanth;

/// <summary>Finds the one <typeparamref name="T"/> in the tree, and looks again only once it has been destroyed.</summary>
public sealed class SceneInstance<T> where T : Component
{
    T? known;

    public static T? Find()
    {
        var slot = Runtime.Current.Single<SceneInstance<T>>();
        return slot.known.IsAlive() ? slot.known : slot.known = Runtime.Current.Stage.GetBelow<T>();
    }

    /// <summary>Outside the scene that holds it, one is built on the stage.</summary>
    public static T FindOr(Func<Node> build) => Find() ?? Runtime.Current.Stage.Attach(build()).Require<T>();
}
