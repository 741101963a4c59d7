/*
 * Turns changes among colliders into enter and exit reports. The physics world notes changes as
 * they come, and calls Update in its step after refreshing the known poses, which the overlap
 * tests read. Update reviews the running listeners against their remembered contacts, empties the
 * change lists and only then runs the queued reports, so a change that a handler causes waits for
 * the next Update.
 */
namespace Daro.Engine.Physics;

/// <summary>Remembers what each listener touches, and looks again only where something has changed.</summary>
internal sealed class TriggerContacts
{
    private readonly Dictionary<Component, List<Collider>> contactsByListener = [];
    private readonly List<Collider> changed = [];
    private readonly HashSet<Node> changedNodes = [];
    private readonly Queue<Action> reports = [];

    /// <summary>A collider came, went or moved.</summary>
    public void NoteChanged(Collider collider)
    {
        changed.Add(collider);
        changedNodes.Add(collider.Node);
    }

    public void Update(List<Collider> all)
    {
        if (changed.Count == 0)
            return;

        foreach (var (listener, _) in contactsByListener)
        {
            // A stopped listener is forgotten without exit reports; once it runs again, it enters
            // afresh whatever it touches.
            if (!listener.IsRunning)
                contactsByListener.Remove(listener);
        }
        foreach (var listener in App.Current.Scenes.Running<ITriggerListener>())
            Review((Component)listener, all);
        changed.Clear();
        changedNodes.Clear();

        // Listeners are told last, because they move and destroy things.
        while (reports.TryDequeue(out var report))
            Log.Guard(report);
    }

    private void Review(Component listener, List<Collider> all)
    {
        var node = listener.Node;
        var hasMoved = changedNodes.Contains(node);
        // A new listener has no contacts to build on, so it counts as moved and is tested against
        // all colliders.
        if (!contactsByListener.TryGetValue(listener, out var contacts))
            (contacts, hasMoved) = (contactsByListener[listener] = [], true);

        // Runs backwards so that RemoveAt shifts only contacts already checked.
        for (var index = contacts.Count - 1; index >= 0; index--)
        {
            var other = contacts[index];
            // A contact stands untested when neither node has changed.
            if (!(hasMoved || changedNodes.Contains(other.Node)) || Touches(node, other))
                continue;
            contacts.RemoveAt(index);
            Report(listener, ((ITriggerListener)listener).OnTriggerExit, other);
        }

        var reach = BoundsOfColliders(node);
        foreach (var other in hasMoved ? all : changed)
        {
            // A collider noted twice in one step is entered once, because the first pass adds it
            // to the contacts.
            if (!reach.Overlaps(other.KnownBounds) || contacts.Contains(other) || !Touches(node, other))
                continue;
            contacts.Add(other);
            Report(listener, ((ITriggerListener)listener).OnTriggerEnter, other);
        }
    }

    private void Report(Component listener, Action<Collider> handler, Collider other) =>
        reports.Enqueue(() =>
        {
            // An earlier report in the same queue may have stopped this listener.
            if (listener.IsRunning)
                handler(other);
        });

    private static Bounds BoundsOfColliders(Node node)
    {
        var bounds = Bounds.Empty;
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Collider { IsRunning: true } collider)
                bounds = bounds.Including(collider.KnownBounds);
        }
        return bounds;
    }

    private static bool Touches(Node node, Collider other)
    {
        // A collider that was switched off touches nothing, which is what brings about its exit
        // report.
        if (!other.IsRunning || other.Node.IsWithin(node) || node.IsWithin(other.Node))
            return false;
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (
                node.Components[index] is Collider { IsRunning: true } own
                && (own.IsTrigger || other.IsTrigger)
                && own.KnownVolume.Overlaps(other.KnownVolume)
            )
                return true;
        }
        return false;
    }
}
