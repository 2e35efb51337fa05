namespace Moxlen.UI;

/// <summary>One kind of item animation: the views queued in this frame, and those that wait for their turn.</summary>
sealed class ItemAnimInfo(Action<UIGridItemViewBase> play)
{
    /// <summary>The mean gap between two views. The real gaps grow towards the end.</summary>
    const float Stagger = 0.02f;

    readonly List<UIGridItemViewBase> queue = [];
    readonly Queue<(UIGridItemViewBase View, float Interval)> waiting = [];
    Routine? stepping;

    public bool HasQueued => queue.Count > 0;

    /// <summary>False when the view is queued already.</summary>
    public bool Enqueue(UIGridItemViewBase view)
    {
        if (queue.Contains(view))
            return false;
        queue.Add(view);
        return true;
    }

    /// <summary>Gives the queued views their turns, after any that still wait.</summary>
    public void Start(Func<Routine> runSteps)
    {
        float total = (queue.Count - 1) * Stagger;
        if (waiting.Count > 1)
        {
            queue.InsertRange(0, waiting.Select(turn => turn.View));
            waiting.Clear();
        }
        for (int i = 0; i < queue.Count; i++)
            waiting.Enqueue((queue[i], TimeOf(i + 1) - TimeOf(i)));
        queue.Clear();
        stepping?.Stop();
        stepping = runSteps();

        float TimeOf(int turn) => UIGridView.easeInSine(0, total, (float)turn / queue.Count);
    }

    public void Cancel()
    {
        stepping?.Stop();
        queue.Clear();
        waiting.Clear();
    }

    /// <summary>Plays the waiting views in turn, each after its interval.</summary>
    public IEnumerator<Wait> Step()
    {
        while (waiting.TryPeek(out var turn))
        {
            yield return Wait.Seconds(turn.Interval);
            waiting.Dequeue();
            if (turn.View.Node.IsActiveInTree)
                play(turn.View);
        }
    }
}
