/*
 * Keeps the bytes of failed writes by path: SafeFile.WriteOrRetry adds them, a component kept
 * across scenes sends them back through it, and a write that succeeds settles its path.
 */
namespace Moxlen.Engine;

/// <summary>The latest content of each file whose write failed. It is tried again every second, on pause and on quit.</summary>
sealed class OwedWrites
{
    const float RetrySeconds = 1;

    readonly Dictionary<string, byte[]> byPath = [];
    Retrier? retrier;

    public static OwedWrites Current => Runtime.Current.Single<OwedWrites>();

    public void Add(string path, byte[] bytes, Exception failure)
    {
        if (!byPath.ContainsKey(path))
            Log.Error($"{path} cannot be written and will be tried again: {failure.Message}");
        byPath[path] = bytes;
        retrier ??= new Node("OwedWrites").KeepAcrossScenes().Add<Retrier>();
    }

    /// <summary>
    /// SafeFile.Write calls this on success, so older owed bytes cannot later replace newer
    /// content.
    /// </summary>
    public void Settle(string path) => byPath.Remove(path);

    void Retry()
    {
        if (byPath.Count == 0)
            return;
        // Loops over a copy, since each write changes the dictionary: success removes the entry,
        // failure stores it again.
        foreach (var (path, bytes) in byPath.ToArray())
            SafeFile.WriteOrRetry(path, bytes);
    }

    sealed class Retrier : Component
    {
        protected override void OnCreated() => Every(RetrySeconds, RetrySeconds, Current.Retry);

        protected internal override void OnPause(bool isPaused) => Current.Retry();

        protected internal override void OnQuit() => Current.Retry();
    }
}
