/*
 * Gives nodes for the things that a home lets people use where they stand. Those that need no
 * arguments are held as functions made by Once, which bakes the design at the first call and
 * builds from that blueprint afterwards. Water and garden beds depend on their arguments, so their
 * methods bake a new piece at each call. Most begin with Fixed or Unseen, to which a volume, poses
 * and an item type are added; catalogue pieces come from a template instead.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>The usable things that belong to a place, as recipes for their nodes.</summary>
internal static class FixedItems
{
    private const double SwingHeight = 6.4;
    private const double BedSize = 3;

    /// <summary>Seats two, or one lying down.</summary>
    public static Func<Node> Bench { get; } =
        Once(
            "Bench",
            () =>
                Fixed(StreetFurniture.Bench(Oak).Body)
                    .Seating(2, 2.2, frontEdge: -.83)
                    .Offering(CharacterActions.LieSide, new Spot(0, Poses.SeatHeight, -.1, Poses.FacingOut))
        );

    public static Func<Node> Pinboard { get; } =
        Once("Pinboard", () => Fixed(NoticeBoard()).As(InteractiveItemType.Pinboard));

    public static Func<Node> Swing { get; } =
        Once(
            "Swing",
            () =>
            {
                // The seat's origin is put up at the beam, so that turning the node swings it from
                // there and not about its own middle.
                var seat = Blueprints.Solid("Seat", SwingSeat()).At((0, SwingHeight, 0));
                return (
                    Fixed(GardenProps.SwingFrame(SwingHeight)) with
                    {
                        Volume = Area.Around(0, 0, 6, 2).Between(0, SwingHeight),
                    }
                )
                    .As(InteractiveItemType.Swing)
                    .Offering(CharacterActions.Swing, new Spot(0, 0, -1.8, Poses.FacingOut))
                    .Fit(root => HangSeat(root, root.AddChild(seat())));
            }
        );

    public static Func<Node> Daybed { get; } =
        Once("Daybed", () => Fixed(BeachProps.Daybed()).ForSleeping(BeachProps.DaybedWidth + .4, Poses.CoversRise));

    /// <summary>A piece from the shop, fixed where it stands.</summary>
    public static Node FromCatalogue(string resourceName)
    {
        var node = Resources.Require<Template>(FurniturePaths.Model(resourceName)).Build();
        // Changed on the built node, after Build, because the item component exists only then.
        node.Get<InteractiveItem>().OnHouseGround = false;
        return node;
    }

    /// <summary>Water that is fished from <paramref name="bank"/>. The scenery draws it.</summary>
    public static Node FishingWater(Area water, Spot bank)
    {
        // The volume ends .05 above the water's surface. The piece has no shape of its own and
        // stays walkable, so it bars nobody from the bank.
        var piece = Unseen(water.Between(0, Waters.Surface + .05))
            .As(InteractiveItemType.Pond)
            .Offering(CharacterActions.Fish, bank);
        var node = piece.Bake("Pond")();
        node.AddChild(Volumes.Water(water));
        return node;
    }

    /// <summary>A bed for crops. Its soil, its crop and its buttons come and go with what grows there.</summary>
    public static Node GardenBed(int id, bool free, bool tree)
    {
        // Unseen makes a piece walkable, and this turns that off again for the bed.
        var piece = Unseen(Area.Around(0, 0, BedSize, BedSize).Between(0, .5)) with { Walkable = false };
        // The user stands on the -Z side, ReachDistance beyond the edge, which is 1.5 from the
        // middle.
        var bed = piece
            .WithSlots(CharacterActions.Use, new Spot(0, 0, -BedSize / 2 - Poses.ReachDistance))
            .Bake($"FarmSlot{id}")();
        bed.Add(
            new FarmSlot
            {
                Id = id,
                Free = free,
                Tree = tree,
            }
        );
        return bed;
    }

    private static Piece Fixed(Shape body) => new(body, Placement.Fixed);

    private static Piece Unseen(Bounds volume) => Fixed(Shape.Empty) with { Volume = volume, Walkable = true };

    /// <summary>
    /// Lazy runs the design once, on the first call and not when the class loads. It also keeps a
    /// failure: if the design throws, later calls throw the same exception.
    /// </summary>
    private static Func<Node> Once(string name, Func<Piece> design)
    {
        var blueprint = new Lazy<Func<Node>>(() => design().Bake(name));
        return () => blueprint.Value();
    }

    private static Shape SwingSeat()
    {
        const double Drop = SwingHeight - 1.5;
        // Built downwards from the beam. The top of the seat ends at -4.9, which is 1.5 above the
        // ground when the beam is at 6.4, and the ropes fill the 4.9 between.
        return (Box(Coral, 1.9, .18, .9, .07).Up(-.18) + Pole(Sand, .05, Drop, 4).At(.7, 0, 0).MirrorX()).Up(-Drop);
    }

    private static void HangSeat(Node root, Node seat)
    {
        const float SwayDegrees = 26;
        // This height must match the top of the seat in SwingSeat: 1.5 - 6.4 is the same -4.9. As
        // a child of the seat, the rider's mark sways with it.
        var rider = seat.AddChild(new Spot(0, 1.5 - SwingHeight, 0, Poses.FacingOut).ToNode("Rider"));
        // The sine is 0 at both ends of the loop, so it repeats without a jump; it peaks at 26
        // degrees at t = .25 and at -26 at t = .75.
        var sway = Clip.Loop(
            "Swing",
            2.6f,
            (node, t) => node.LocalEuler = new Vector3(SwayDegrees * MathF.Sin(t * MathF.Tau), 0, 0)
        );
        root.Add(new Swing(rider, seat.Add(new Animator(sway))));
    }

    private static Shape NoticeBoard()
    {
        Color[] papers = [Snow, Butter, Rose, Ice, Mint];
        // Each note hangs .012 further out than the last. Its pin stands out only .01, so notes
        // that overlap do not cut through each other. A Chance(i) of .5 hangs a note straight.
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
        var roof = Box(Coral, 4, .14, .6).At(0, 0, -.26).TurnX(-28).Up(4.6).MirrorZ();
        return Box(Walnut, .26, 4.5, .28).At(1.65, 0, 0).MirrorX() + board + roof;
    }
}
