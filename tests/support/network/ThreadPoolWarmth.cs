namespace Zanth.Tests.Support;

static class ThreadPoolWarmth
{
    // Many tests block a thread while a loopback server or a worker answers them, and those answers need threads of the
    // pool too. The pool adds threads only slowly when it runs short, so under a full parallel run an answer could wait
    // longer than a test's patience. Starting it with room for every test that waits keeps the answers flowing.
    internal static void Warm()
    {
        ThreadPool.GetMinThreads(out int workers, out int completions);
        int wanted = Math.Max(workers, 8 * Environment.ProcessorCount);
        ThreadPool.SetMinThreads(wanted, Math.Max(completions, wanted));
    }
}
