namespace Moxlen.Engine;

/// <summary>The scenes of the program. One is loaded at a time; its index is its place in the order of adding.</summary>
public sealed class Scenes
{
    readonly OrderedDictionary<string, Func<Node>> builders = [];
    string? pending;

    public static Scenes Current => Runtime.Current.Single<Scenes>();

    /// <summary>Empty until the first scene is loaded.</summary>
    public string ActiveName { get; private set; } = "";

    public int ActiveIndex => builders.IndexOf(ActiveName);

    public void Add(string name, Func<Node> build) => builders[name] = build;

    /// <summary>
    /// At the start of the next frame, destroys all but the persistent roots and builds that scene behind them.
    /// </summary>
    public void Load(string name)
    {
        if (builders.ContainsKey(name))
            pending = name;
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    internal void LoadPending()
    {
        if (pending == null)
            return;
        (ActiveName, pending) = (pending, null);

        var stage = Runtime.Current.Stage;
        foreach (var root in stage.Children.Where(root => !root.IsPersistent).ToList())
            root.DestroyNow();
        stage.Attach(builders[ActiveName]()).MoveToBack();
    }
}
