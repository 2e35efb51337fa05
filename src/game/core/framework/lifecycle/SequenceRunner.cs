using System.Runtime.CompilerServices;

namespace Moxlen.Utils;

/// <summary>Runs timed sequences for services that have no view of their own. They survive scene changes.</summary>
public sealed class SequenceRunner
{
    readonly ConditionalWeakTable<IEnumerator<Wait>, Routine> handles = [];

    static SequenceRunner Current => Runtime.Current.Single<SequenceRunner>();

    SequenceHost Host => field.IsAlive() ? field : field = new Node("SequenceRunner").KeepAcrossScenes().Add<SequenceHost>();

    /// <summary>The first step runs inside this call.</summary>
    public static Routine StartSequence(IEnumerator<Wait> steps)
    {
        var handle = Current.Host.Run(steps);
        Current.handles.AddOrUpdate(steps, handle);
        return handle;
    }

    public static void StopSequence(Routine? handle) => handle?.Stop();

    public static void StopSequence(IEnumerator<Wait> steps)
    {
        if (Current.handles.TryGetValue(steps, out var handle))
            handle.Stop();
    }

    public static void StopAllSequences() => Current.Host.StopRoutines();

    sealed class SequenceHost : Component;
}
