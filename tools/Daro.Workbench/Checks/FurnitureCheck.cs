/*
 * Builds a scene of one floor, one wall and one desk, then puts each catalogue piece that is not a
 * paint through it in turn. Problems compares the piece's hash with those of earlier pieces and
 * joins the findings of Unkept, Unreachable, Unplaceable and Misbuilt. Those yield only the end of
 * a sentence, which Problems completes with the piece's name. The scene is shared, so a piece is
 * destroyed and the game stepped before the next one spawns. Everything is evaluated lazily, while
 * the caller enumerates the problems.
 */
using Daro.Engine.Navigation;
using Daro.Engine.Physics;

namespace Daro.Workbench.Checks;

/// <summary>Every piece of the catalogue is its own model, does what its card says, and can be placed and reached.</summary>
internal sealed class FurnitureCheck : ICheck
{
    /// <summary>How near to a slot someone must be able to walk.</summary>
    private const float Reach = 2.1f;

    /// <summary>
    /// The top lies at height 0, so a piece spawned at the origin stands on it.
    /// </summary>
    private static readonly Bounds Floor = new(new(-20, -1, -20), new(20, 0, 20));
    /// <summary>
    /// The near face is at z 20, just where the floor ends. Wall pieces are tried against it at
    /// height 3, within its 5.6.
    /// </summary>
    private static readonly Bounds Wall = new(new(-20, 0, 20), new(20, 5.6f, 20.4f));

    private static readonly CharacterActions[] Computing = [CharacterActions.Game, CharacterActions.Chat];

    public IEnumerable<string> Problems()
    {
        // The floor and wall must exist before any piece is tested, since reach is asked of the
        // navigation and placement of the rules that judge the scene.
        new Node("Floor", new BoxCollider(Floor), new NavSurface(new NavPlan([Floor], [Wall])))
        {
            Layer = Layers.Ground,
        }.Spawn();
        new Node("Wall", new BoxCollider(Wall)) { Layer = Layers.InsideWall }.Spawn();
        // The desk stays for the whole run and lends its snap points to Unplaceable. At x 15 it
        // stands well aside from the origin, where the pieces spawn.
        var desk = Spawn(FurniturePaths.Model("desk03"), new Vector3(15, 0, 0));

        // Maps each hash to the first piece that had it, so that a later duplicate can name its
        // twin.
        var looks = new Dictionary<int, string>();
        foreach (var row in ItemDatabase.Instance.FurnitureItems)
        {
            // The icon is loaded only to bring out a failure, and before the skip below, so that
            // paints have theirs tried too. Paints have no model to go through the rest.
            Resources.Load<Sprite>(FurniturePaths.Icon(row));
            if (row.Type is FurnitureType.FloorPaint or FurnitureType.WallPaint)
                continue;

            var item = Spawn(FurniturePaths.Model(row), Vector3.Zero);
            int look = LookOf(item.Node);
            if (!looks.TryAdd(look, row.ResourceName))
                yield return $"{row.ResourceName} looks just like {looks[look]}.";
            // The order matters because these sequences run one after the other as they are read:
            // Unreachable must finish while the piece is still at the origin, before Unplaceable
            // starts to move it. Misbuilt does not depend on the position.
            var problems = Unkept(row, item)
                .Concat(Unreachable(item))
                .Concat(Unplaceable(item, desk))
                .Concat(Misbuilt(row, item));
            foreach (string problem in problems)
                yield return $"{row.ResourceName} {problem}.";
            item.Node.Destroy();
            App.Current.Step();
        }
    }

    private static InteractiveItem Spawn(string path, Vector3 position) =>
        Resources.Instantiate(path, position, Quaternion.Identity).Get<InteractiveItem>();

    /// <summary>A hash of the model's shape and textures, which leaves out its colours.</summary>
    private static int LookOf(Node model)
    {
        // HashCode is seeded anew in each process, so these values can be compared within one run
        // but must not be stored. Renderers and vertices count in their order.
        var hash = new HashCode();
        foreach (var renderer in model.AllInTree<MeshRenderer>())
        {
            foreach (var vertex in renderer.Mesh.Vertices)
                hash.Add(vertex.Position);
            // A renderer without a texture gives null here and adds no bytes, so its shape alone
            // counts.
            using var pixels = renderer.Material.BaseTexture?.Image.PeekPixels();
            hash.AddBytes(pixels is null ? [] : pixels.GetPixelSpan());
        }
        return hash.ToHashCode();
    }

    /// <summary>What the game takes for granted of a piece's parts.</summary>
    private static IEnumerable<string> Misbuilt(FurnitureItem row, InteractiveItem item)
    {
        var node = item.Node;
        if (node.Tag != Tags.HouseItem)
            yield return "is not tagged as a piece of furniture";
        if (node.Find(InteractiveItem.EditColliderName)?.GetOrNull<BoxCollider>() is null)
            yield return "has no box to be placed by";
        if (item.Type == InteractiveItemType.TV && node.Find(InteractiveItem.ViewingAreaName) is null)
            yield return "has no area to be watched from";
        if (item.Type == InteractiveItemType.Computer && !ContainsAll(item.InteractiveWithAnims, Computing))
            yield return "does not offer games and chat";
        // Both groups must be among the snap points; a desk with two places for chairs and none
        // for a computer fails.
        if (
            row.Props.HasFlag(ItemProp.PCSnappable)
            && !ContainsAll(item.SnapPoints.ConvertAll(point => point.SnappableGroup), [SnapGroup.PC, SnapGroup.Chair])
        )
            yield return "has no place for both a computer and a chair";
        // The easel is the one hobby that must be silent. The comparison below catches both
        // errors: an easel with an audio source gives true against false, and any other hobby
        // without one gives false against true.
        bool playsMusic = row.ResourceName != "easel";
        if (item.Type == InteractiveItemType.Hobby && node.GetOrNull<AudioSource>() is not null != playsMusic)
            yield return playsMusic ? "has nothing to play its music on" : "makes a sound that it should not";
        // A piece of these types with no action slots at all passes, as there is nothing to walk
        // into.
        if (
            item.Type
                is InteractiveItemType.Oven
                    or InteractiveItemType.Campfire
                    or InteractiveItemType.PetFoodBowl
                    or InteractiveItemType.PetWaterBowl
            && item.ActionSlots.Count > 0
            && !item.ActionSlots.ContainsKey(CharacterActions.UseWithoutTP)
        )
            yield return "is walked into instead of being used from where the character stops";
        if (row.Type == FurnitureType.Pets && item.PetActionsByTypes.Values.Any(actions => actions.Length > 1))
            yield return "offers one kind of pet more than one thing to do";
    }

    private static bool ContainsAll<T>(IEnumerable<T> list, T[] wanted) => wanted.All(list.Contains);

    private static IEnumerable<string> Unkept(FurnitureItem row, InteractiveItem item) =>
        Enum.GetValues<ItemProp>()
            .Where(prop => row.Props.HasFlag(prop) && !Keeps(item, prop))
            .Select(prop => $"does not do what its {prop} mark says");

    /// <summary>
    /// One matching action is enough for a mark that lists several. The last arm takes every mark
    /// not named above it and treats all but Cat as Dog, so a new mark needs an arm of its own.
    /// </summary>
    private static bool Keeps(InteractiveItem item, ItemProp prop)
    {
        bool Offers(params CharacterActions[] actions) => item.InteractiveWithAnims.Intersect(actions).Any();
        return prop switch
        {
            ItemProp.Energy => Offers(CharacterActions.Lie, CharacterActions.LieSide),
            ItemProp.Social => Offers(CharacterActions.Chat),
            ItemProp.Fun => Offers(
                CharacterActions.Game,
                CharacterActions.TV,
                CharacterActions.ArcadeMachine,
                CharacterActions.Basketball
            )
                || item.Type == InteractiveItemType.CleanerRobot,
            ItemProp.Skill => item.Type is InteractiveItemType.Hobby or InteractiveItemType.Oven,
            ItemProp.Colourable => item.Colors.Count > 1
                && item.Node.AllInTree<MeshRenderer>()
                    .Any(part =>
                        part.Material.Name == InteractiveItem.TintMaterialPrefix && part.Mesh.TriangleCount > 0
                    ),
            ItemProp.Firable => item.Type == InteractiveItemType.FirePlace
                && item.Node.Get<Furniture>().ShowObject is not null,
            ItemProp.Lightable => item.Node.GetOrNull<FurnitureLight>() is not null,
            ItemProp.PCSnappable => item.SnapPoints.Any(point =>
                point.RelatedSnapPoint?.SnappableGroup == SnapGroup.Chair
            ),
            ItemProp.Hygiene => Offers(CharacterActions.Basin, CharacterActions.Shower, CharacterActions.ShowerBathtub),
            ItemProp.Bladder => Offers(CharacterActions.Toilet),
            _ => item.PetActionsByTypes.ContainsKey(prop == ItemProp.Cat ? PetType.Cat : PetType.Dog),
        };
    }

    /// <summary>
    /// Reports two separate things: an offered action that is not available on the piece, and a
    /// slot, for people or pets, with no walkable point within Reach of it.
    /// </summary>
    private static IEnumerable<string> Unreachable(InteractiveItem item)
    {
        var unserved = item
            .InteractiveWithAnims.Where(action => !item.CheckActionAvailable(action))
            .Select(action => $"has no slot for {action}");
        var slots = item
            .ActionSlots.Values.SelectMany(list => list)
            .Concat(item.PetActionSlots.Values.SelectMany(list => list));
        return unserved.Concat(
            slots
                .Where(slot => App.Current.Navigation.NearestPoint(slot.Destination.Position.Flat(), Reach) is null)
                .Select(slot => $"has its {slot.Destination.Name} out of reach")
        );
    }

    /// <summary>Tries the piece on every kind of surface that it claims to go on.</summary>
    private static IEnumerable<string> Unplaceable(InteractiveItem item, InteractiveItem desk)
    {
        var room = item.Node.Find(InteractiveItem.EditColliderName)!.Get<BoxCollider>();
        // Null when the desk has no snap point for this type. A piece that claims to snap is then
        // tried at the origin with no snap point.
        var point = desk.SnapPoints.Find(point => point.SnappableInteractiveItemType == item.Type);
        (bool Claimed, string Where, Vector3 Position, SnapPoint? Point)[] places =
        [
            (item.OnHouseGround, "the floor", Vector3.Zero, null),
            (item.OnWall, "a wall", new Vector3(0, 3, Wall.Min.Z), null),
            (item.OnFurniture, "a desk", desk.SnapPoints[0].Node.Position, null),
            (item.OnSnap, "its snap point", point?.Node.Position ?? Vector3.Zero, point),
        ];
        // Only claimed surfaces are tried, so a piece that claims none yields nothing here.
        foreach (var (_, where, position, snapPoint) in places.Where(place => place.Claimed))
        {
            // The piece is not moved back afterwards, so it stays at the last place tried.
            item.Node.Position = position;
            if (!PlacementRules.Allow(item, room, snapPoint))
                yield return $"cannot be put on {where}";
        }
    }
}
