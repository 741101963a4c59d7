using Daro.Engine.Geometry;
using Daro.Engine.Navigation;
using Daro.Engine.Physics;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>The usable things that belong to a place. None has a placement flag, so the editor leaves them alone.</summary>
internal static class FixedItems
{
    private static readonly Lazy<Mesh> BenchMesh = new(() => StreetFurniture.Bench(Oak).Body.ToMesh());
    private static readonly Lazy<Mesh> PinboardMesh = new(() => NoticeBoard().ToMesh());

    /// <summary>Seats two, or one lying down.</summary>
    public static Node Bench()
    {
        var bench = Standing("Bench", InteractiveItemType.Seat, BenchMesh.Value);
        bench.Offer(CharacterActions.Sit, new Spot(-1.1, -1.3, 180), new Spot(1.1, -1.3, 180));
        bench.Offer(CharacterActions.LieSide, new Spot(0, -.1, 180, 1.1));
        return bench.Node;
    }

    public static Node Pinboard() => Standing("Pinboard", InteractiveItemType.Pinboard, PinboardMesh.Value).Node;

    /// <summary>A piece from the shop, fixed where it stands.</summary>
    public static Node FromCatalogue(string resourceName)
    {
        var row = ItemDatabase.Instance.FurnitureItems.First(item => item.ResourceName == resourceName);
        var node =
            Resources.Find<Template>($"Decoration/Furnitures/{row.Type}/{resourceName}")?.Build()
            ?? new Node(resourceName, new InteractiveItem());
        node.Get<InteractiveItem>().OnHouseGround = false;
        return node;
    }

    /// <summary>An item that takes taps within <paramref name="box"/>.</summary>
    public static InteractiveItem Tappable(string name, InteractiveItemType type, Bounds box) =>
        new Node(name, new BoxCollider(box) { IsTrigger = true })
        {
            Layer = Layers.Interactive,
            Tag = Tags.HouseItem,
        }.Add(new InteractiveItem { Type = type, OnHouseGround = false });

    /// <summary>Offers an action at some spots in the item's own space.</summary>
    public static void Offer(this InteractiveItem item, CharacterActions action, params Spot[] slots)
    {
        item.InteractiveWithAnims.Add(action);
        item.ActionSlots[action] =
        [
            .. slots.Select(slot => new ActionSlotStat(item.Node.AddChild(slot.Mark($"{action}Slot")))),
        ];
    }

    private static InteractiveItem Standing(string name, InteractiveItemType type, Mesh mesh)
    {
        var item = Tappable(name, type, mesh.Bounds);
        item.Node.Add(new MeshRenderer(mesh, SceneryModel.NewMaterial()));
        item.Node.Add(new NavObstacle(mesh.Bounds));
        item.Node.AddChild(Volumes.KeptFree([mesh.Bounds]));
        return item;
    }

    private static Shape NoticeBoard()
    {
        Color[] papers = [Snow, Butter, Rose, Ice, Mint];
        var notes = Many(
            papers.Length,
            i =>
                (
                    Quad(papers[i], .72, .8)
                    + Quad(Stone, .46, .05).At(0, -.2, -.005).Repeat(3, (0, .15, 0))
                    + Flat(Cherry, Curves.Oval(.15, .15, 6)).At(0, .3, -.01)
                )
                    .TurnZ(20 * Chance(i) - 10)
                    .At(-1 + .5 * i, i % 2 == 0 ? 3.35 : 2.5, -.15 - .012 * i)
        );
        var board =
            Box(Walnut, 3.3, 2.4, .22).Up(1.75) + Quad(Oak, 2.95, 2.05).At(0, 2.95, -.12).MirrorZ() + notes.MirrorZ();
        var roof = Box(Coral, 4, .14, .75).At(0, 0, -.33).TurnX(-28).Up(4.55).MirrorZ();
        return Box(Walnut, .26, 4.4, .28).At(1.65, 0, 0).MirrorX() + board + roof;
    }
}
