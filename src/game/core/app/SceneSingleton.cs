namespace Zanth;

/// <summary>A component of which there is one: the scene's own, or else a persistent one made on first use.</summary>
public abstract class SceneSingleton<T> : MessageListener where T : SceneSingleton<T>, new()
{
    public static T Instance => SceneInstance<T>.Find() ?? Node.Spawn($"_{typeof(T).Name}").KeepAcrossScenes().Add<T>();

    public static T CreateInstance()
    {
        var instance = Instance;
        instance.OnCreate();
        return instance;
    }

    /// <summary>Runs on each <see cref="CreateInstance"/>. The engine's own hook is <c>OnCreated</c>.</summary>
    protected virtual void OnCreate() { }
}
