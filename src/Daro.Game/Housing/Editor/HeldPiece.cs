using Daro.Engine.Physics;

namespace Daro.Game.Housing;

/// <summary>A piece of furniture while the player moves it about. Its outline says whether it may stay. Nothing here is saved.</summary>
internal sealed partial class HeldPiece
{
    private static readonly Color ValidColor = new(0, 1, 0);
    private static readonly Color InvalidColor = new(1, 0, 0);

    private readonly BoxCollider room;
    private readonly Outline outline;
    private readonly List<(Node Node, Node Point, Quaternion Turn)> riders;
    private SnapPoint? snapPoint;

    /// <summary>Takes up a piece. One that was already standing in the house can always go back to where it stood.</summary>
    public HeldPiece(InteractiveItem item, bool wasStanding)
    {
        Item = item;
        item.StopShaking();
        room = Node.Find(InteractiveItem.EditColliderName)!.Get<BoxCollider>();
        outline = Node.Add(new Outline(ValidColor));
        snapPoint = item.SnappedToSnapPoint;
        riders =
        [
            .. from rider in item.AttachedItems
            where rider.MoveWithSnap
            let point = rider.SnappedToSnapPoint!.Node
            select (rider.Node, point, Quaternion.Conjugate(point.Rotation) * rider.Node.Rotation),
        ];
        if (wasStanding)
            (LastValid, Load) = (Placing, Footing.LoadOf(item));
    }

    public InteractiveItem Item { get; }

    /// <summary>What stood loose on the piece when it was taken up.</summary>
    public IReadOnlyList<InteractiveItem> Load { get; } = [];

    public Node Node => Item.Node;

    public Bounds Bounds => room.Bounds;

    public Placing Placing => new(Node.Position, Node.Euler, snapPoint);

    public Placing? LastValid { get; private set; }

    public bool IsValid { get; private set; } = true;

    /// <summary>How far the piece reaches below its origin, as those that hang on walls do.</summary>
    private float Depth => Item.OnWall ? room.Size.Y / 2 - room.Center.Y : 0;

    public void MoveTo(Placing placing) => MoveTo(placing, isOnSuitableSurface: true);

    /// <summary>Stands the piece on a spot of floor, whatever it is made for.</summary>
    public void SetDown(Vector3 floor, Vector3 euler) =>
        MoveTo(new Placing(floor + Vector3.UnitY * Depth, euler), Item.OnHouseGround);

    public void Rotate() =>
        MoveTo(Placing with { Euler = Node.Euler - Vector3.UnitY * (Item.RotatableHalf ? 45 : 90) });

    public void LetGo() => outline.Remove();

    private void MoveTo(Placing placing, bool isOnSuitableSurface)
    {
        (Node.Position, Node.Euler, snapPoint) = placing;
        foreach (var (rider, point, turn) in riders)
            rider.SetPose(point.Position, point.Rotation * turn);

        IsValid = isOnSuitableSurface && PlacementRules.Allow(Item, room, snapPoint);
        outline.Color = IsValid ? ValidColor : InvalidColor;
        if (IsValid)
            LastValid = Placing;
    }
}
