namespace Daro.Game.Housing;

/// <summary>Anything in a house that can be used or placed: what it is, what it offers and where it may stand.</summary>
public sealed partial class InteractiveItem : Component
{
    /// <summary>The <see cref="SaveId"/> of a piece whose purchase has not been confirmed.</summary>
    public const int Unconfirmed = FurnitureItemSave.NewId;

    /// <summary>The child whose box is the room that a piece takes up.</summary>
    public const string EditColliderName = "editcollider";

    /// <summary>The children whose boxes are the tops that a piece carries things on.</summary>
    public const string GroundName = "ground";

    /// <summary>A TV's child whose box holds the seats it can be watched from.</summary>
    public const string ViewingAreaName = "area";

    /// <summary>How the names of the materials that take a piece's chosen colour start.</summary>
    public const string TintMaterialPrefix = "furniture_color";

    public InteractiveItemType Type { get; init; }

    public int SaveId { get; set; }

    /// <summary>The piece's id in the catalogue.</summary>
    public int ItemId { get; set; }

    /// <summary>Whether the piece came with the house, and so cannot be sold or stashed.</summary>
    public bool IsNotOwner { get; set; }

    /// <summary>The chosen key of <see cref="Colors"/>.</summary>
    public string? ActiveColor { get; set; }

    /// <summary>The colour variants; the first is the default.</summary>
    public OrderedDictionary<string, Color> Colors { get; } = [];

    /// <summary>The actions offered to characters, in menu order.</summary>
    public List<CharacterActions> InteractiveWithAnims { get; init; } = [];

    /// <summary>The actions offered to each kind of pet.</summary>
    public PetTypeTable<PetActions[]> PetActionsByTypes { get; } = new();

    public bool OnHouseGround { get; set; } = true;
    public bool OnFurniture { get; init; }
    public bool OnWall { get; init; }
    public bool OnSnap { get; init; }

    /// <summary>Whether the editor turns it by 45 degrees at a time instead of 90.</summary>
    public bool RotatableHalf { get; init; }

    /// <summary>The point of another piece that this one is attached to.</summary>
    public SnapPoint? SnappedToSnapPoint { get; set; }

    /// <summary>Whether it follows the piece it is attached to, and has that link saved.</summary>
    public bool MoveWithSnap { get; init; }

    public SnapGroup SnappableToGroup { get; init; }

    /// <summary>This piece's own points, to which others attach.</summary>
    public List<SnapPoint> SnapPoints { get; } = [];
}
