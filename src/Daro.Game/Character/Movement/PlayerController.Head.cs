using Daro.Engine.Physics;

namespace Daro.Game.Character;

// A figure that sits back on a sofa or lies in a bed leans its head out of its upright collider, so that a click on the
// head would pass it by for the wall behind. Such a head takes clicks by its own round outline.
public sealed partial class PlayerController
{
    // In world units: the middle of head and hair above the head's joint, and how far they reach round it.
    private const float HeadRise = 0.8f;
    private const float HeadRadius = 0.8f;

    // A head nearer than this to the upright collider's axis is within it.
    private const float LeanOutOfCollider = 0.3f;

    /// <summary>The nearest head, leant out of its figure's collider, that the ray meets within a distance.</summary>
    public static RayHit? LeaningHeadAlong(Ray ray, float within)
    {
        RayHit? nearest = null;
        foreach (var person in App.Scenes.Running<PlayerController>())
        {
            if (person.LeaningHead() is not { } head || person.Node.GetOrNull<CapsuleCollider>() is not { } body)
                continue;
            if (DistanceToBall(ray, head, HeadRadius) is { } distance && distance < (nearest?.Distance ?? within))
                nearest = new RayHit(body, ray.At(distance), Vector3.Normalize(ray.At(distance) - head), distance);
        }
        return nearest;
    }

    private static float? DistanceToBall(Ray ray, Vector3 centre, float radius)
    {
        var toCentre = centre - ray.Origin;
        var along = Vector3.Dot(toCentre, ray.Direction);
        var missSquared = toCentre.LengthSquared() - along * along;
        if (missSquared > radius * radius)
            return null;
        var distance = along - MathF.Sqrt(radius * radius - missSquared);
        return distance >= 0 ? distance : null;
    }

    private Vector3? LeaningHead()
    {
        if (ActiveItem.Count == 0 || IsOnTheMove || !figure.Base.IsShown)
            return null;
        var head = figure.Head.Position + figure.Head.Up * HeadRise;
        var lean = (head - Node.Position) with { Y = 0 };
        return lean.Length() > LeanOutOfCollider ? head : null;
    }
}
