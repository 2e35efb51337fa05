namespace Zanth;

/// <summary>Calls listeners after stretches of idle time. The app root ticks it about once a second.</summary>
public sealed class IntervalTriggerMgr : Singleton<IntervalTriggerMgr>
{
    readonly List<TriggerData> triggers = [];

    /// <summary>False, and nothing is added, when the key already has a trigger.</summary>
    public bool RegisterTrigger(IIntervalTrigger listener, object key, IntervalTriggerData schedule, bool isEnabled)
    {
        if (Find(key) != null)
            return false;
        triggers.Add(new TriggerData(listener, key, schedule) { IsEnabled = isEnabled });
        return true;
    }

    public void RemoveTriggerListener(IIntervalTrigger listener) => triggers.RemoveAll(trigger => trigger.Listener == listener);

    /// <summary>A change of state restarts the schedule, and so does <paramref name="needReset"/>.</summary>
    public bool SetEnable(object key, bool isEnabled, bool needReset)
    {
        if (Find(key) is not { } trigger)
        {
            Debugger.LogDError("out of mind, fix it");
            return false;
        }
        if (trigger.IsEnabled != isEnabled || needReset)
            trigger.Restart();
        trigger.IsEnabled = isEnabled;
        return true;
    }

    public void UpdateTick(float delta)
    {
        for (int i = 0; i < triggers.Count; i++)
        {
            if (triggers[i].IsEnabled)
                triggers[i].Tick(delta);
        }
    }

    TriggerData? Find(object key) => triggers.Find(trigger => trigger.Key.Equals(key));

    sealed class TriggerData(IIntervalTrigger listener, object key, IntervalTriggerData schedule)
    {
        IntervalTriggerSegment segment;
        float timeInSegment;

        public IIntervalTrigger Listener => listener;

        public object Key => key;

        public bool IsEnabled { get; set; }

        public void Restart() => (segment, timeInSegment) = (IntervalTriggerSegment.SegementA, 0);

        public void Tick(float delta)
        {
            if (!schedule.isOnlyPlayGroundTop || GameViewMgr.Instance.IsPlayGroundTopView())
                timeInSegment += delta;
            if (timeInSegment < schedule.LengthOf(segment))
                return;

            // The schedule moves on after the call, even for a listener that restarts its own trigger in it.
            var next = schedule.After(segment);
            listener.TriggerByInterval(key);
            (segment, timeInSegment) = (next, 0);
        }
    }
}
