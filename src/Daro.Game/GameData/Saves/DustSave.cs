namespace Daro.Game.GameData;

/// <summary>The dust lying in one house.</summary>
public sealed class DustSave
{
    public int HouseId { get; set; }
    public List<DustSpot> Spots { get; set; } = [];
}

public readonly record struct DustSpot(string Template, Vector3 Position);
