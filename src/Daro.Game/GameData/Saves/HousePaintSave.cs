namespace Daro.Game.GameData;

/// <summary>The paints applied in one house.</summary>
public sealed class HousePaintSave
{
    public int HouseId { get; set; }

    /// <summary>The paint's resource name, by the material name prefix of the wall or floor that it covers.</summary>
    public Dictionary<string, string> Paints
    {
        get;
        set => field = value ?? [];
    } = [];
}
