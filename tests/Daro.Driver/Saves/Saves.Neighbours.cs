/*
 * Builds the NPCs file from relationships, using each one's position as the neighbour's id; apart
 * from the guide, the id alone settles name, look and skin, with no chance involved.
 */
namespace Daro.Driver;

public sealed partial class Saves
{
    /// <summary>
    /// Familiar neighbours with the ids 0, 1 and so on, one for each relationship given; the first is the guide, with
    /// her own look.
    /// </summary>
    public Saves WithNeighbours(params int[] relationships) =>
        WithFile(SaveDataType.NPCs, relationships.Select(Neighbour).ToList());

    private static NPCSave Neighbour(int relationship, int id)
    {
        if (id == NPCManager.GuideId)
        {
            var guide = NPCManager.NewGuide();
            guide.RelationShip = relationship;
            return guide;
        }
        var gender = CommonDatabase.Instance.NPC(id).Gender;
        var slots = ItemDatabase
            .Instance.SkinItems.Where(part => part.Gender == gender && part.Type.DisplayItemIsDefault())
            .GroupBy(part => part.Type);
        // The nine names serve ids 1 to 9, so an eleventh relationship throws. For id 2, each slot
        // takes part 13 % count, which is index 3 of five, and the skin number is 1 + 2 % 4 = 3.
        return new NPCSave
        {
            Id = id,
            Name = NeighbourNames[id - 1],
            Gender = gender,
            Look = [.. slots.Select(parts => parts.ElementAt((3 + 5 * id) % parts.Count()).Id)],
            BodyColor = LookPaths.BodyColorName(gender, 1 + id % 4),
            RelationShip = relationship,
            Familiar = true,
        };
    }

    private static string[] NeighbourNames =>
        ["Robin", "Alex", "Charlie", "Jamie", "Morgan", "Casey", "Jordan", "Taylor", "Riley"];
}
