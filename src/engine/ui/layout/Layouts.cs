namespace Moxlen.Engine;

/// <summary>A component that sizes its node or places its children.</summary>
interface IArranger
{
    Node Node { get; }

    bool Enabled { get; }

    void Arrange();
}

/// <summary>What has to be laid out again. The deepest goes first, since a parent measures its children.</summary>
sealed class Layouts
{
    /// <summary>Ends a pass in which two layouts keep undoing each other.</summary>
    const int MostSteps = 100_000;

    readonly PriorityQueue<IArranger, int> queue = new();
    readonly HashSet<IArranger> queued = [];

    public void Add(IArranger arranger)
    {
        if (!queued.Add(arranger))
            return;
        int height = 0;
        for (var node = arranger.Node; node != null; node = node.Parent)
            height--;
        queue.Enqueue(arranger, height);
    }

    public void Run()
    {
        for (int steps = 0; steps < MostSteps && queue.TryDequeue(out var arranger, out _); steps++)
        {
            queued.Remove(arranger);
            if (arranger is Component { IsLive: true } component)
                component.Guarded(static component => ((IArranger)component).Arrange());
        }
    }

    /// <summary>Lays out a subtree whether or not it is dirty, or in the tree at all.</summary>
    public static void RunBelow(Node node)
    {
        // The second round measures what the first has stretched.
        for (int round = 0; round < 2; round++)
        {
            foreach (var arranger in node.AllBelow<IArranger>().Where(arranger => arranger.Enabled).Reverse())
                arranger.Arrange();
        }
    }
}
