using System.Collections.Concurrent;

namespace Moxlen.Engine;

/// <summary>The way back to the frame loop: an <c>await</c> on the main thread resumes here, on a later frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = new();
    readonly List<Task> workers = [];

    /// <summary>Runs <paramref name="action"/> on the main thread in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs work that always ends by itself, such as a search or a decoding, on the thread pool.</summary>
    public Task<T> RunWorker<T>(Func<T> work)
    {
        var worker = Task.Run(work);
        workers.RemoveAll(task => task.IsCompleted);

        // Completing through the queue means that even the quickest work answers on a later frame.
        var result = new TaskCompletionSource<T>();
        workers.Add(worker.ContinueWith(_ => Post(() => result.SetFromTask(worker)), TaskScheduler.Default));
        return result.Task;
    }

    /// <summary>
    /// Runs work on the thread pool for a caller that will block on its result, to have it ready by then. It counts
    /// as a worker, so it answers at once rather than through the queue.
    /// </summary>
    public Task<T> RunAhead<T>(Func<T> work)
    {
        var worker = Task.Run(work);
        workers.RemoveAll(task => task.IsCompleted);
        workers.Add(worker);
        return worker;
    }

    /// <summary>Blocks until every worker has ended, which makes a run on a manual clock repeatable.</summary>
    public void WaitForWorkers()
    {
        foreach (var worker in workers)
            worker.Wait();
        workers.Clear();
    }

    internal void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
