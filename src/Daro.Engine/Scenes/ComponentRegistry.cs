/*
 * Sorts components into sets by existence, by requested type and by frame hook, so that a frame
 * visits only those concerned. Register and Unregister follow a component's life, while
 * RunningChanged follows its running state and queues it if it has not started. RunStarts empties
 * that queue, and only then does a component join the hook sets that Run walks. Removal leaves
 * null slots until Compact, which must stay outside any walk.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Daro.Engine.Scenes;

/// <summary>Knows every live component, and calls the per-frame hooks of just those that have them.</summary>
internal sealed class ComponentRegistry
{
    private static readonly Hook[] FrameHooks = [Hook.PhysicsStep, Hook.Update, Hook.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Hook[]> FrameHooksByType = new();

    private readonly ComponentSet all = new();
    /// <summary>
    /// Indexed by the hook's numeric value, so the three frame hooks must have the values 0 to 2.
    /// </summary>
    private readonly ComponentSet[] byFrameHook = [new(), new(), new()];
    private readonly Dictionary<Type, ComponentSet> allByType = [];
    private readonly Dictionary<Type, ComponentSet> runningByType = [];
    private readonly Queue<Component> starting = [];

    public ComponentView<T> All<T>()
        where T : class => ViewOf<T>(allByType, runningOnly: false);

    public ComponentView<T> Running<T>()
        where T : class => ViewOf<T>(runningByType, runningOnly: true);

    public void Register(Component component)
    {
        all.Add(component);
        SetMembership(allByType, component, true);
    }

    public void Unregister(Component component)
    {
        all.Remove(component);
        SetMembership(allByType, component, false);
    }

    public void RunningChanged(Component component)
    {
        SetMembership(runningByType, component, component.IsRunning);
        // One that has started rejoins or leaves its hook sets at once. One that stops before its
        // start stays queued, and RunStarts skips it.
        if (component.HasStarted)
            RefreshFrameHooks(component);
        else if (component.IsRunning)
            starting.Enqueue(component);
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // Switched on, off and on again before its start, a component is queued twice;
            // HasStarted rejects the second entry.
            if (component.HasStarted || !component.IsRunning || component.Node.IsDoomed)
                continue;
            // Set before the hook is called, so that a component which disables itself in
            // OnStarted is taken out of the hook sets again.
            component.HasStarted = true;
            RefreshFrameHooks(component);
            component.Call(Hook.Started);
        }
    }

    public void Run(Hook hook)
    {
        var slots = byFrameHook[(int)hook].Slots;
        // Components that join during the walk lie beyond the count and wait for the next run;
        // those that leave become null and are skipped.
        for (int slot = 0, count = slots.Count; slot < count; slot++)
            slots[slot]?.Call(hook);
    }

    public void Broadcast(Hook hook)
    {
        // Walks a copy, since a hook may create components and so grow the list. IsCreated is
        // checked late because an earlier call may have finished this one.
        foreach (var component in all.Slots.ToArray())
        {
            if (component is { IsCreated: true })
                component.Call(hook);
        }
    }

    public void Compact()
    {
        all.Compact();
        foreach (var set in byFrameHook)
            set.Compact();
        foreach (var set in allByType.Values)
            set.Compact();
        foreach (var set in runningByType.Values)
            set.Compact();
    }

    private static void SetMembership(Dictionary<Type, ComponentSet> sets, Component component, bool isMember)
    {
        // Only types that a view has asked for have a set, and a component belongs to those of its
        // base classes and interfaces too.
        foreach (var (type, set) in sets)
        {
            if (type.IsInstanceOfType(component))
                SetMembership(set, component, isMember);
        }
    }

    private static void SetMembership(ComponentSet set, Component component, bool isMember)
    {
        if (isMember)
            set.Add(component);
        else
            set.Remove(component);
    }

    /// <summary>
    /// DeclaringType names the class with the most derived override, so it is Component only when
    /// nothing overrides the hook. The lookup relies on names: PhysicsStep finds OnPhysicsStep.
    /// </summary>
    private static Hook[] OverriddenFrameHooks(Type type) =>
        [
            .. FrameHooks.Where(hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
            ),
        ];

    private void RefreshFrameHooks(Component component)
    {
        foreach (var hook in FrameHooksByType.GetOrAdd(component.GetType(), OverriddenFrameHooks))
            SetMembership(byFrameHook[(int)hook], component, component.IsRunning);
    }

    private ComponentView<T> ViewOf<T>(Dictionary<Type, ComponentSet> sets, bool runningOnly)
        where T : class
    {
        // The first request for a type fills its set from all live components; from then on
        // SetMembership keeps it current.
        if (!sets.TryGetValue(typeof(T), out var set))
        {
            sets[typeof(T)] = set = new ComponentSet();
            foreach (var component in all.Slots)
            {
                if (component is T && (component.IsRunning || !runningOnly))
                    set.Add(component);
            }
        }
        return new ComponentView<T>(set);
    }
}
