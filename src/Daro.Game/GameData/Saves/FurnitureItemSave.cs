namespace Daro.Game.GameData;

/// <summary>One piece of furniture, placed in a house or lying in the stash.</summary>
public sealed class FurnitureItemSave : INumberedSave
{
    public const int NewId = INumberedSave.NewId;

    /// <summary>The <see cref="HouseId"/> of a piece in the stash.</summary>
    public const int StashHouseId = -1;

    public int Id { get; set; }

    /// <summary>The piece's id in the catalogue.</summary>
    public int ItemId { get; set; }

    public int HouseId { get; set; }

    /// <summary>Whether the piece is placed, rather than stashed.</summary>
    public bool Active { get; set; }

    public string? Color { get; set; }
    public Vector3 Position { get; set; }

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 Rotation { get; set; }

    /// <summary>Whether the piece came with the house, and so cannot be sold.</summary>
    public bool IsNotOwner { get; set; }

    public string? SnapPoint { get; set; }
    public int? SnappedToItemSaveId { get; set; }

    /// <summary>The uses left in a bowl or litter box.</summary>
    public int? RemaningUsage { get; set; }

    /// <summary>Whether a bowl was last filled with the premium supply.</summary>
    public bool PremiumMaterial { get; set; }

    public bool StandsIn(int houseId) => Active && HouseId == houseId;

    public void Stash()
    {
        (Active, HouseId) = (false, StashHouseId);
        Unsnap();
    }

    public void Unsnap() => (SnapPoint, SnappedToItemSaveId) = (null, null);
}
