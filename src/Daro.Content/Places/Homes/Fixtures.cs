namespace Daro.Content.Places;

/// <summary>Collects the things in a home that can be used but not moved.</summary>
internal sealed class Fixtures(Node parent)
{
    public List<InteractiveItem> Items { get; } = [];
    public List<StaticNPCModel> Neighbours { get; } = [];
    public Node? Beds { get; private set; }
    public Elevator? Elevator { get; private set; }

    public InteractiveItem Add(Node item, Spot spot)
    {
        Items.Add(parent.AddChild(spot.Put(item)).Get<InteractiveItem>());
        return Items[^1];
    }

    public void AddNeighbour(CharacterActions action, InteractiveItem item, Spot spot, Gender gender) =>
        Neighbours.Add(
            new StaticNPCModel
            {
                CharacterAction = action,
                InteractiveItem = item,
                SpawnPoint = parent.AddChild(spot.Mark("NeighbourSpawnPoint")),
                Gender = gender,
            }
        );

    public void AddBed(Node bed, Spot spot)
    {
        Beds ??= parent.AddChild(new Node("FarmSlots"));
        Beds.AddChild(spot.Put(bed));
    }

    public void AddElevator(Node elevator, Spot spot) => Elevator = parent.AddChild(spot.Put(elevator)).Get<Elevator>();
}
