/*
 * Models a room from simple shapes and registers it as a template under the dressing room path.
 * The first Build turns the shapes into three meshes, split by how they are drawn, and later
 * builds reuse those meshes under new nodes and materials. Things for the back wall are drawn
 * round the origin facing -Z, and ByWall turns them and sets them in place, so a negative z in a
 * drawing comes out towards the room.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>The character creator's room: a rug before a lit arch, between a clothes rail and a shelf of hats.</summary>
internal sealed class DressingRoomBackdrop : IResourceSource
{
    /// <summary>
    /// The counts in Shell are tied to this width: 36 boards 1 apart, 60 stripes of .6 and 24
    /// panels 1.5 apart each make 36.
    /// </summary>
    private const double Width = 36;
    private const double BackWall = -5;
    private const double ArchWidth = 4.2;
    private const double ArchHeight = 5.5;

    private static readonly Color Wallpaper = Color.Hex(0xF9C9B8);
    /// <summary>
    /// Rail takes the first five colours and Shelf the second to fourth, so there must be at least
    /// five.
    /// </summary>
    private static readonly Color[] Fabrics = [Teal, Mustard, Lilac, Coral, Sky, Mint];

    /// <summary>
    /// Lazy puts off the modelling until a room is first built, so registering costs little.
    /// </summary>
    private readonly Lazy<(Mesh Shell, Mesh Things, Mesh Bulbs)> meshes = new(() =>
        (Shell().ToMesh(), Things().ToMesh(), Bulbs().ToMesh())
    );

    public void Register(ResourceIndex index) => index.AddTemplate(MenuScenery.DressingRoomPath, Build);

    private Node Build()
    {
        // The shell casts no shadows, the things do, and the bulbs glow without casting any, which
        // is why they cannot share one mesh.
        var (shell, things, bulbs) = meshes.Value;
        var room = new Node(
            "DressingRoom",
            new MeshRenderer(shell, SceneryModel.NewMaterial()) { Shadows = ShadowCasting.Off },
            new MeshRenderer(things, SceneryModel.NewMaterial()),
            new MeshRenderer(bulbs, new Material("bulbs") { Glow = 1 }) { Shadows = ShadowCasting.Off }
        );
        room.AddChild(new Node("Sun", new Sun()) { LocalEuler = new(36, 205, 0) });
        return room;
    }

    /// <summary>Turns something drawn facing -Z round to face the camera, and stands it against the back wall.</summary>
    private static Shape ByWall(Shape thing, double x, double y = 0, double gap = 0) =>
        thing.TurnY(180).At(x, y, BackWall + gap);

    private static Shape Shell()
    {
        // Boards of .97 set 1 apart leave gaps of .03, through which the walnut sheet .01 below
        // shows as dark joints.
        var boards =
            Many(36, i => Tile(Oak.Lighter(.15f).Varied(i), .97, 18).At(i - 17.5, -.04, 4))
            + Tile(Walnut, Width, 18).At(0, -.05, 4);
        // Each smaller disc lies .01 above the larger one, as discs at one height would flicker
        // through each other.
        var rug =
            Disc(Teal, 2.5, 48).Up(-.03)
            + Disc(Cream, 2.3, 48).Up(-.02)
            + Disc(Mint, 1.85, 48).Up(-.01)
            + Disc(Cream, 1.7, 48);
        var stripes = Many(
            60,
            i => Quad(i % 2 == 0 ? Wallpaper : Wallpaper.Lighter(.22f), .6, 10).At((i - 29.5) * .6, 5, 0)
        );
        var panelling =
            Box(Cream, Width, 1.9, .16)
            + Box(Snow, Width, .16, .34).Up(1.9)
            + Box(Snow, Width, .32, .3)
            + Box(Cream.Shaded(.05), 1.15, 1.1, .24).Up(.55).Row(24, (1.5, 0, 0));
        // The frame's outline is .4 larger than the opening at the sides and the top, which leaves
        // a rim of even width round the mint panel.
        var arch =
            Extrude(Snow, Curves.Arch(ArchWidth + .8, ArchHeight + .4, ArchWidth / 2 + .4, 24), .6, .08)
            + Flat(Mint, Curves.Arch(ArchWidth, ArchHeight, ArchWidth / 2, 24))
                .Gradient(Teal.Lighter(.35f), Mint.Lighter(.45f))
                .At(0, 0, -.32);
        return boards + rug + ByWall(stripes + panelling + arch, 0);
    }

    private static Shape Bulbs()
    {
        const double Radius = ArchWidth / 2 + .2;
        // The height at which the straight sides turn into the half circle: 5.5 - 2.1 = 3.4.
        const double Spring = ArchHeight - ArchWidth / 2;
        var bulb = Ball(StreetFurniture.Lamplight, .12, 10).At(Radius, 0, -.36);
        // The turn comes before the lift because it goes round the origin, which then becomes the
        // centre of the arch. Nine bulbs cover 0 to 180 degrees. Those on the uprights sit at .7,
        // 1.6 and 2.5, so the next step of .9 meets the curve at 3.4.
        return ByWall(Many(9, i => bulb.TurnZ(i * 22.5).Up(Spring)) + bulb.Up(.7).Repeat(3, (0, .9, 0)).MirrorX(), 0);
    }

    private static Shape Things()
    {
        var fern = Greenery.RoundPot(Snow, .5, .8) + Greenery.Rosette(Leaf, 11, 2, .55, 38).Up(.7);
        // A box with its lid is .04 taller than its height, so the second stands at .64 and the
        // third at .64 + .54 = 1.18.
        var boxes = HatBox(Lilac, .62, .6) + HatBox(Mustard, .5, .5).Up(.64) + HatBox(Coral, .36, .4).Up(1.18);
        var pouffe = Box(Coral, 1.5, .75, 1.5, .34).Up(.25) + Cone(Walnut, .06, .1, .3).Corners(.48, .48);
        // The fern stands clear of the arch, so that the arch's lowest bulbs never seem to hang in its leaves.
        return ByWall(fern, 3.5, gap: 1.4)
            + ByWall(boxes, -2.9, gap: 1.5)
            + ByWall(Rail(), 6.4, gap: 1.2)
            + ByWall(Shelf(), -6.2, 4.6, .4)
            + ByWall(Shelf(), -6.2, 2.9, .4)
            + pouffe.At(-4.6, 0, -.6)
            + fern.Scale(1.3).At(10, 0, -3).MirrorX();
    }

    private static Shape HatBox(Color color, double radius, double height) =>
        Cylinder(color, radius, height) + Cylinder(color.Lighter(.5f), radius + .04, .16).Up(height - .12);

    private static Shape Rail()
    {
        var frame = Tube(
            Brass,
            .06,
            [(-1.9, 0, 0), (-1.9, 3.6, 0), (-1.7, 3.8, 0), (1.7, 3.8, 0), (1.9, 3.6, 0), (1.9, 0, 0)],
            steps: 1
        );
        // Only one half of the shirt is listed, from the collar at x = 0 round to the hem, and
        // Symmetric supplies the other.
        var shirt = Curves.Symmetric([
            (0, -.1),
            (.22, 0),
            (.55, -.15),
            (.8, -.65),
            (.55, -.78),
            (.45, -.58),
            (.48, -1.55),
            (0, -1.55),
        ]);
        // Shirts 1.6 wide hang only .66 apart, so they are turned 48 degrees to lie about .49 from
        // each other instead of running together. The hanger's top at 3.5 + .32 reaches the bar at
        // 3.8.
        var shirts = Many(
            5,
            i =>
                (Extrude(Fabrics[i], shirt, .16) + Rod(Walnut, .03, (0, -.1, 0), (0, .32, 0)))
                    .TurnY(48)
                    .At((i - 2) * .66, 3.5, 0)
        );
        // MirrorX applies to the brass foot alone, which puts one under each post at 1.9 and -1.9.
        return frame + shirts + Cylinder(Brass, .3, .08).At(1.9, 0, 0).MirrorX();
    }

    private static Shape Shelf() =>
        Box(Oak, 4.2, .14, .9)
        + Many(
            3,
            i =>
                (Cylinder(Fabrics[i + 1], .5, .06) + Dome(Fabrics[i + 1], .32, .48) + Cylinder(Snow, .33, .16)).At(
                    (i - 1) * 1.3,
                    .14,
                    0
                )
        );
}
