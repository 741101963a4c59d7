namespace Daro.Game.Housing;

/// <summary>Marks a floor or a face of a wall that takes paint. It sits on the node whose collider a tap finds.</summary>
public sealed class PlacePaint(string materialName, bool isGround) : Component
{
    public string MaterialName { get; } = materialName;
    public bool IsGround { get; } = isGround;
}
