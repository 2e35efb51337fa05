namespace Moxlen.Engine;

/// <summary>What a runtime is started with.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where the player's files are kept.</summary>
    public required string SaveFolder { get; init; }

    /// <summary>Where the packed resources lie.</summary>
    public string DataFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    public Disk Disk { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public Action<LogLevel, string> Log { get; init; } = Engine.Log.ToConsole;

    /// <summary>
    /// Gives back to the system the memory that the start has finished with, at the price of one pause. A host that
    /// runs many games in one process, as the tests do, leaves it out.
    /// </summary>
    public Action? ReleaseMemory { get; init; }
}

/// <summary>
/// One run of the program. It owns the scenes, clocks, random source, platform services and singletons,
/// so disposing it is the process ending, and a new one on the same folder is the next start.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    static readonly AsyncLocal<Runtime?> current = new();

    readonly Dictionary<Type, object> singles = [];
    readonly Dictionary<Type, object> services = [];
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <summary>Starts a runtime and makes it the current one, with this thread as its main thread.</summary>
    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Time = new FrameClock(options.Time);
        MakeCurrent();
        Stage = Node.MakeStage();
    }

    public static Runtime Current => current.Value ?? throw new InvalidOperationException("No runtime has been started.");

    internal static Runtime? CurrentOrNone => current.Value;

    public RuntimeOptions Options { get; }

    /// <summary>The root of the tree. It covers the virtual screen and holds the scene and the persistent roots.</summary>
    public Node Stage { get; }

    public MainThread MainThread { get; } = new();

    public bool IsDisposed { get; private set; }

    internal Random Random { get; }

    internal FrameClock Time { get; }

    /// <summary>Needed only by a thread that takes turns between several runtimes.</summary>
    public void MakeCurrent()
    {
        if (current.Value != this)
            current.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>This runtime's one <typeparamref name="T"/>, made on first use and disposed with the runtime.</summary>
    public T Single<T>() where T : class, new() => Single(static () => new T());

    /// <inheritdoc cref="Single{T}()"/>
    public T Single<T>(Func<T> make) where T : class
    {
        lock (singles)
        {
            if (!singles.TryGetValue(typeof(T), out object? single))
                singles[typeof(T)] = single = make();
            return (T)single;
        }
    }

    /// <summary>Installs the platform's implementation of <typeparamref name="T"/>, in place of any earlier one.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The platform provides no {typeof(T).Name}.");

    public T? FindService<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>Ends the run as a kill would: no hook runs. Call <see cref="Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        foreach (var owned in services.Values.Concat(singles.Values).OfType<IDisposable>().Distinct().ToList())
            owned.Dispose();
        if (current.Value == this)
            current.Value = null;
        if (SynchronizationContext.Current == MainThread)
            SynchronizationContext.SetSynchronizationContext(outerContext);
    }
}
