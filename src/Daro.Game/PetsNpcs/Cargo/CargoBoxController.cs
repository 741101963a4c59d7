using Daro.Engine.Physics;

namespace Daro.Game.PetsNpcs;

/// <summary>Pushes a delivered box along the ground until it is near the entrance.</summary>
public sealed class CargoBoxController : Component
{
    private const float Acceleration = 60;
    private const float NearEnough = 5;

    /// <summary>The push is a hard one: with less drag the box would shoot on into the house.</summary>
    private const float Drag = 5;

    private RigidBody rigidBody = null!;

    /// <summary>Where the box is pushed to; none once it is near enough.</summary>
    public Vector3? Destination { get; set; }

    protected override void OnCreated()
    {
        rigidBody = Node.Get<RigidBody>();
        rigidBody.Drag = Drag;
    }

    protected override void OnPhysicsStep()
    {
        if (Destination is not { } destination)
            return;
        var way = destination - Node.Position;
        rigidBody.Accelerate(way.Direction() * Acceleration);
        if (way.Length() < NearEnough)
            Destination = null;
    }
}
