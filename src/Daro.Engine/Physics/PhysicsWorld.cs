namespace Daro.Engine.Physics;

/// <summary>
/// The running colliders of a game. Queries find triggers too, see every move made before them, and list colliders in
/// the order in which they were switched on. A collider that stands still costs nothing from frame to frame.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> moved = [];
    private readonly TriggerContacts triggers = new();

    /// <summary>The first collider that a ray enters. One that holds the ray's origin is passed through.</summary>
    /// <param name="counts">If given, the ray also passes through the colliders that fail this test.</param>
    public RayHit? Raycast(Ray ray, float maxDistance, LayerMask layers, Predicate<Collider>? counts = null)
    {
        CatchUp();
        RayHit? nearest = null;
        foreach (var collider in colliders)
        {
            if (
                layers.Contains(collider.Node.Layer)
                && collider.KnownVolume.Cast(ray) is var (distance, normal)
                && distance < (nearest?.Distance ?? maxDistance)
                && (counts is null || counts(collider))
            )
                nearest = new RayHit(collider, ray.At(distance), normal, distance);
        }
        return nearest;
    }

    /// <summary>The colliders that reach into a box. Those that only touch it are left out.</summary>
    internal List<Collider> OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask layers) =>
        Overlap(Volume.Box(center, rotation, halfSize), layers);

    public List<Collider> OverlapBox(Bounds box, LayerMask layers) =>
        OverlapBox(box.Center, box.Extents, Quaternion.Identity, layers);

    /// <summary>The colliders that reach into a box collider, which need not be switched on, other than itself.</summary>
    public List<Collider> OverlapBox(BoxCollider box, LayerMask layers)
    {
        var found = Overlap(box.Measure(), layers);
        found.Remove(box);
        return found;
    }

    /// <summary>The colliders within <paramref name="radius"/> of the line between two points.</summary>
    public List<Collider> OverlapCapsule(Vector3 from, Vector3 to, float radius, LayerMask layers) =>
        Overlap(Volume.Capsule(from, to, radius), layers);

    internal void Step()
    {
        foreach (var body in App.Current.Scenes.Running<RigidBody>())
            body.Simulate(this);
        CatchUp();
        triggers.Update(colliders);
    }

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        NoteMoved(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        triggers.NoteChanged(collider);
    }

    internal void NoteMoved(Collider collider) => moved.Add(collider);

    /// <summary>Refills <paramref name="found"/> with the colliders whose bounds reach into a box.</summary>
    internal void CollectNear(Bounds box, LayerMask layers, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        foreach (var collider in colliders)
        {
            if (box.Overlaps(collider.KnownBounds) && layers.Contains(collider.Node.Layer))
                found.Add(collider);
        }
    }

    private List<Collider> Overlap(Volume volume, LayerMask layers)
    {
        List<Collider> found = [];
        CollectNear(volume.Bounds, layers, found);
        found.RemoveAll(collider => !volume.Overlaps(collider.KnownVolume));
        return found;
    }

    private void CatchUp()
    {
        foreach (var collider in moved)
        {
            collider.RefreshKnownPose();
            triggers.NoteChanged(collider);
        }
        moved.Clear();
    }
}
