namespace Daro.Game.Character;

/// <summary>Where a walk leads, and what happens at its end.</summary>
public sealed class WalkingToInfo
{
    /// <summary>The item's own position, or the spot itself where there is no item.</summary>
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>The slot or spot that is walked to.</summary>
    public Vector3 Destination { get; init; }
    public Vector3? LookAt { get; init; }

    /// <summary>Called once on arrival, with the slot reached or else the character. Clear it to call the report off.</summary>
    public Action<Node>? Arrived { get; set; }
}
