using System.Collections.Concurrent;
using System.Reflection;

namespace Moxlen.Engine;

/// <summary>Calls the hooks that belong to the frame: first shown, the three updates, and destruction.</summary>
sealed class Lifecycle
{
    readonly Queue<Component> newcomers = [];
    readonly Queue<object> doomed = [];
    readonly HookList fixedUpdates = new(nameof(Component.OnFixedUpdate), 1, component => component.OnFixedUpdate());
    readonly HookList updates = new(nameof(Component.OnUpdate), 2, component => component.OnUpdate());
    readonly HookList lateUpdates = new(nameof(Component.OnLateUpdate), 4, component => component.OnLateUpdate());

    public bool HasNewcomers => newcomers.Count > 0;

    public void Enlist(Component component)
    {
        if (!component.IsShown)
            newcomers.Enqueue(component);
        fixedUpdates.Offer(component);
        updates.Offer(component);
        lateUpdates.Offer(component);
    }

    public void ShowNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (!component.IsLive || component.IsShown)
                continue;
            component.IsShown = true;
            component.Guarded(static component => component.OnFirstShown());
        }
    }

    public void FixedUpdate() => fixedUpdates.Run();

    public void Update() => updates.Run();

    public void LateUpdate() => lateUpdates.Run();

    public void Doom(object nodeOrComponent) => doomed.Enqueue(nodeOrComponent);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out object? next))
        {
            if (next is Component component)
                component.Node.Remove(component);
            else
                ((Node)next).DestroyNow();
        }
    }

    /// <summary>
    /// The live components that override one hook; the many that don't cost a frame nothing. A member carries the
    /// list's bit in <see cref="Component.Hooks"/>, so that it is listed once however often it is switched on.
    /// </summary>
    sealed class HookList(string name, byte bit, Action<Component> hook)
    {
        static readonly ConcurrentDictionary<(Type Type, string Hook), bool> overrides = new();

        readonly List<Component> members = [];

        public void Offer(Component component)
        {
            if ((component.Hooks & bit) != 0 || !overrides.GetOrAdd((component.GetType(), name), IsOverridden))
                return;
            component.Hooks |= bit;
            members.Add(component);
        }

        public void Run()
        {
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                var member = members[i];
                if (member.IsLive && member.IsShown)
                    member.Guarded(hook);
                if (member.IsLive)
                    members[kept++] = member;
                else
                    member.Hooks &= (byte)~bit;
            }
            members.RemoveRange(kept, members.Count - kept);
        }

        static bool IsOverridden((Type Type, string Hook) key) =>
            key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }
}
