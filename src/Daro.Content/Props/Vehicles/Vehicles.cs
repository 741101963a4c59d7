/*
 * Builds the nine cars and the delivery truck and registers them as models. A design method starts
 * from a Chassis, mostly one made by Body, and adds parts to its shell; Vehicle then turns the
 * result into nodes with triggers, a body model and two rolling axles. WithDriver adds the truck's
 * controller, sounds and throwing point on top. Shapes are made inside the registered factories,
 * and the functions these return make the nodes.
 */
using Daro.Content.Furnishings;
using Daro.Content.Places;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Content.Props.Coachwork;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Props;

/// <summary>The town's cars and its delivery truck. The trigger on the root of each is what its driver sees ahead.</summary>
internal sealed class Vehicles : IResourceSource
{
    private const double LookAhead = 3.5;
    private const int TruckTunes = 3;

    /// <summary>
    /// The position in this list becomes the car's number in its path and name, so inserting or
    /// reordering designs changes what existing numbers show; new ones belong at the end.
    /// </summary>
    private static readonly Func<Chassis>[] Cars =
    [
        Hatchback,
        Taxi,
        Bubble,
        Pickup,
        Camper,
        Coupe,
        OffRoader,
        Estate,
        IceCreamVan,
    ];

    public void Register(ResourceIndex index)
    {
        // Cars stop for one another as they do for people, so that a queue does not drive through itself.
        foreach (var (number, design) in Cars.Index())
            index.AddModel(VehiclePaths.Car(number), () => Vehicle($"car{number}", design(), Tags.Npc));
        index.AddModel(VehiclePaths.CargoTruck, () => WithDriver(Vehicle("CargoTruck", Truck(), Tags.CargoTruck)));
    }

    /// <summary>
    /// The tag goes on the Body child and not on the root, whose own trigger lies ahead of the
    /// vehicle and must not be taken for the vehicle itself.
    /// </summary>
    private static Func<Node> Vehicle(string name, Chassis chassis, string tag)
    {
        var model = Blueprints.Solid("Model", chassis.Shell);
        // The pair of wheels is centred on its own origin and moved into place by its node,
        // because RollingAxle turns that node: a shift built into the shape would make the wheels
        // circle instead of spin.
        var axle = Blueprints.Solid("Axle", Wheel(chassis.WheelRadius).At(chassis.Track, 0, 0).MirrorX());
        // The shell hangs above the road, so taking in the origin stretches the box down to the
        // ground.
        var bounds = chassis.Shell.Bounds.Including(Vector3.Zero);
        // The area starts .1 beyond the vehicle's front, clear of its own body box, and ends 3.5
        // beyond it.
        var ahead = new Area(-1.5, bounds.Max.Z + .1, 1.5, bounds.Max.Z + LookAhead).Between(0, 3);
        return () =>
        {
            var root = Volumes.Triggers(name, Layers.IgnoreRaycast, [ahead]);
            root.AddChild(Volumes.Triggers("Body", Layers.IgnoreRaycast, [bounds])).Tag = tag;
            root.AddChild(model());
            foreach (double z in (double[])[chassis.Axle, -chassis.Axle])
                root.AddChild(axle.At((0, chassis.WheelRadius, z))()).Add(new RollingAxle((float)chassis.WheelRadius));
            return root;
        };
    }

    /// <summary>
    /// The initializer runs before the outer Add, so the audio source and the throwing point are
    /// already on the truck when the controller joins it. The clips, tune-0 to tune-2 and the horn,
    /// are looked up each time a truck is made.
    /// </summary>
    private static Func<Node> WithDriver(Func<Node> truck) =>
        () =>
        {
            var root = truck();
            root.Add(
                new CargoTruckController
                {
                    Offset = 0,
                    AudioSource = root.Add(new AudioSource { Loop = true }),
                    Musics =
                    [
                        .. Enumerable
                            .Range(0, TruckTunes)
                            .Select(tune => Resources.Require<AudioClip>($"Sounds/Truck/tune-{tune}")),
                    ],
                    Horn = Resources.Require<AudioClip>("Sounds/Truck/horn"),
                    ThrowPoint = root.AddChild(new Site(3.4, -1, Y: 2).Mark("ThrowPoint")),
                }
            );
            return root;
        };

    /// <summary>
    /// Body must come first, since adding a shape extends a Chassis and leaves its wheels alone.
    /// Cabin takes the same waist as Body, or it would float or sink; flat trim lies .01 above the
    /// waist to stay visible.
    /// </summary>
    private static Chassis Hatchback() =>
        Body(Coral, 6.8, 2.15)
        + Cabin(Cream, 2.15, 1.5, (-3, 1.5), (.5, .9))
        + Tile(Cream, .4, 1.4).At(.45, 2.16, 2.3).MirrorX();

    private static Chassis Taxi() =>
        Body(Mustard, 8.2, 2.1)
        + Cabin(Mustard, 2.1, 1.45, (-2.5, 1.8), (.7, .9))
        + Box(Snow, 1.5, .55, .6, .15).At(0, 3.75, -.4)
        + OnSides(
            Many(
                12,
                i =>
                    Quad(i % 2 == 0 ? Ink : Snow, .26, .26).At(.26 * i - 1.43, 0, 0)
                    + Quad(i % 2 == 0 ? Snow : Ink, .26, .26).At(.26 * i - 1.43, -.26, 0)
            ),
            1.4,
            0
        );

    private static Chassis Bubble()
    {
        var dome = Dome(Sky, 1.6, 1.75, 14).Gradient(Denim.Shaded(.2), Ice).Scale(1, 1, 1.35);
        var roof =
            Dome(Mint, 1.22, .75, 14).Scale(1, 1, 1.35).Up(1.12)
            + Torus(Mint, 1.6, .12, 14).TurnX(90).Scale(1, 1.06, 1).Where(point => point.Y > 0);
        // The upper halves of four upright rings form the mudguards. Where cuts them before Up
        // lifts them to the wheel radius, .78. The 1.65 along the body equals Body's axle, 6.6 / 2
        // - 1.65, so it has to follow any change of length.
        return Body(Mint, 6.6, 2.05, .7)
            + (dome + roof).At(0, 1.95, -.4)
            + Torus(Mint, .95, .3, 12).TurnZ(90).Where(point => point.Y > 0).Up(.78).Corners(1.78, 1.65);
    }

    private static Chassis Pickup()
    {
        var crate = Box(Birch, 1.3, .8, 1.3) + Ball(Cherry, .26, 5).Corners(.28, .28).Up(.85);
        // The bed is laid out round its own middle and moved back as a whole. Its walls start at
        // 2.05, below the waist of 2.2, so no gap shows, and the cabin closes the front.
        var bed =
            Tile(Slate, 3, 3.2).Up(2.21)
            + Box(Cherry, .3, .6, 3.7, .1).At(1.6, 2.05, 0).MirrorX()
            + Box(Cherry, 3.4, .6, .3, .1).At(0, 2.05, -1.7)
            + crate.At(.7, 2.2, .6)
            + crate.At(-.6, 2.2, -.5);
        return Body(Cherry, 8.6, 2.2, .28, .88)
            + Cabin(Cherry, 2.2, 1.6, (-.4, 2.2), (.1, .6), pillars: 0)
            + bed.At(0, 0, -2.35);
    }

    private static Chassis Camper() =>
        Body(Teal, 8, 2.7, .55)
        + Cabin(Cream, 2.7, 1.5, (-3.65, 3.6), (.2, .5), pillars: 3)
        + RoofRack(4).At(0, 4.4, -.4)
        + BeachProps.Surfboard(Tangerine).Centred().TurnX(90).At(0, 4.85, -.3)
        + OnSides(Quad(Cream, 6.6, .22), 1.95, 0);

    private static Chassis Coupe() =>
        Body(Lilac, 8.2, 1.8, .55, .72)
        + Cabin(Plum, 1.8, 1.2, (-2.7, 1.3), (1.4, 1.2), pillars: 0)
        + Box(Plum, 3.7, .16, .8).At(0, 2.3, -3.6)
        + Block(Plum, .14, .6, .4).At(1.1, 1.7, -3.5).MirrorX()
        + Tile(Snow, .7, 2.1).At(0, 1.81, 2.45);

    /// <summary>
    /// Just the shell of Body is used, because this car rides .35 higher on bigger wheels set
    /// further out. The axle repeats what Body would work out, 7.2 / 2 - 1.65 = 1.95, and must
    /// change with the length. The spare is added after the lift, so its height is measured from
    /// the road.
    /// </summary>
    private static Chassis OffRoader()
    {
        var shell =
            Body(Pine, 7.2, 2.3, .2).Shell
            + Cabin(Sand, 2.3, 1.6, (-3.3, 1.3), (.05, .3))
            + RoofRack(3).At(0, 4.1, -1.1)
            + Ball(Butter, .24, 6).At(0, 4.4, .8).Row(3, (.9, 0, 0));
        var spare = Wheel(.8).TurnY(90).At(0, 2.1, -3.85);
        return new Chassis(shell.Up(.35) + spare, WheelRadius: 1.05, Axle: 1.95, Track: Width / 2 + .1);
    }

    private static Chassis Estate() =>
        Body(Denim, 8.6, 2.1)
        + Cabin(Denim, 2.1, 1.45, (-3.9, 1.9), (.4, .9), pillars: 2)
        + OnSides(Quad(Oak, 6.8, .45), 1.42, 0)
        + (
            RoofRack(3.4)
            + Box(Terracotta, 1.9, .7, 1.5, .14).At(0, .3, -.7)
            + Box(Mustard, 1.5, .5, 1.1, .14).At(0, .3, .8)
        ).At(0, 3.75, -1.3);

    private static Chassis IceCreamVan()
    {
        var cornet = Cone(Oak, .08, .6, 1.4, 0, 8) + Ball(Rose, .7, 8).Up(1.6) + Ball(Cherry, .18, 5).Up(2.35);
        // The awning's half ovals are .56 wide and .56 apart, so they just touch. Their z of -.02
        // puts them in front of the hatch, as pictures for OnSides are seen from -Z.
        var hatch =
            Flat(Navy, Curves.Rounded(3, 1.3, .2, 2))
            + Many(
                6,
                i =>
                    Flat(i % 2 == 0 ? Coral : Snow, Curves.Arc((0, 0), (.28, .45), 180, 360, 4))
                        .At(.56 * i - 1.4, .75, -.02)
            );
        return Body(Rose, 8, 2.4)
            + Cabin(Cream, 2.4, 1.5, (.6, 3), (0, .7), pillars: 0)
            + Box(Cream, Width, 2.6, 5, .35).At(0, 2.1, -1.45)
            + OnSides(hatch, 3.3, -1.45)
            + cornet.TurnX(14).At(0, 4.6, -1.6);
    }

    private static Chassis Truck()
    {
        // The cargo box is wider than the body, so OnSides needs this width too; with its default
        // the pictures would be hidden inside the box.
        const double BoxWidth = Width + .4;
        var parcel =
            Flat(Teal, Curves.Oval(2.7, 2.7, 16))
            + (Quad(Oak, 1.5, 1.25) + Quad(Birch, 1.7, .35).At(0, .6, -.01) + Quad(Cream, .3, 1.4).At(0, .07, -.02)).At(
                0,
                -.05,
                -.01
            );
        var streaks = Many(3, i => Quad(Tangerine, 1.3 - .3 * i, .2).At(2.2 - .15 * i, .55 - .55 * i, 0));
        // The box ends at -1.8 - 3.35 = -5.15, and the doors lie .02 behind that.
        var doors = Quad(Steel, 1.75, 3.2).At(.92, 3.9, -5.17).MirrorX();
        return Body(Tangerine, 10, 2.4, .3, .9)
            + Cabin(Tangerine, 2.4, 1.7, (1.6, 4.2), (0, .6), pillars: 0)
            + Box(Cream, BoxWidth, 4, 6.7, .25).At(0, 1.9, -1.8)
            + OnSides(parcel + streaks, 4, -1.3, BoxWidth)
            + doors;
    }
}
