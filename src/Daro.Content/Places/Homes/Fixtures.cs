/*
 * Puts usable things into a home under one parent node and remembers their components, which Home
 * copies into its House once Equip has returned.
 */
namespace Daro.Content.Places;

/// <summary>Collects the things in a home that can be used but not moved.</summary>
internal sealed class Fixtures(Node parent)
{
    public List<InteractiveItem> Items { get; } = [];
    public List<StaticNPCModel> Neighbours { get; } = [];
    public Node? Beds { get; private set; }
    public Elevator? Elevator { get; private set; }

    /// <summary>
    /// The node must carry an InteractiveItem. It is returned so that the caller can pass it on to
    /// AddNeighbour, which does not list it in Items itself.
    /// </summary>
    public InteractiveItem Add(Node item, Site site)
    {
        Items.Add(parent.AddChild(site.Put(item)).Get<InteractiveItem>());
        return Items[^1];
    }

    public void AddNeighbour(CharacterActions action, InteractiveItem item, Site site, Gender gender) =>
        Neighbours.Add(
            new StaticNPCModel
            {
                CharacterAction = action,
                InteractiveItem = item,
                SpawnPoint = parent.AddChild(site.Mark("NeighbourSpawnPoint")),
                Gender = gender,
            }
        );

    public void AddBed(Node bed, Site site)
    {
        // The parent is made with the first bed, so Beds stays null in a home without any.
        Beds ??= parent.AddChild(new Node("FarmSlots"));
        Beds.AddChild(site.Put(bed));
    }

    public void AddElevator(Node elevator, Site site) => Elevator = parent.AddChild(site.Put(elevator)).Get<Elevator>();
}
