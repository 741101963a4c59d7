using Daro.Engine.Physics;

namespace Daro.Game.Housing;

/// <summary>Lets the collider on this node open the doors and elevators that it touches.</summary>
public sealed class DoorInteraction : Component, ITriggerListener
{
    public float OpenTime { get; init; } = Door.DefaultOpenSeconds;

    /// <summary>Opens the door or elevator that a trigger belongs to, if any.</summary>
    public static void Touch(Collider touched, float openTime = Door.DefaultOpenSeconds)
    {
        if (touched.Node.Tag == Tags.Door)
            touched.Node.GetOrNull<Door>()?.Open(touched, openTime);
        else if (touched.Node.Tag == Tags.Elevator)
            touched.Node.GetOrNull<Elevator>()?.Open();
    }

    public void OnTriggerEnter(Collider other) => Touch(other, OpenTime);
}
