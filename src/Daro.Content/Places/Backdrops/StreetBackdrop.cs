/*
 * Builds the street scene and registers it as a template. The landscape, the far scenery and the
 * balloon are each modelled once, on the first Build, and reused by later ones, while nodes,
 * camera and materials are new each time. The camera stands at z = -62 and looks along +Z, so the
 * layers follow in order of z: neighbours, road, houses, woods, hills, clouds and sky. The
 * neighbours are not dressed in Build but by their Bystander component when it starts.
 */
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>A sunny street seen from across the road, behind the launch screen and the character list.</summary>
internal sealed class StreetBackdrop : IResourceSource
{
    /// <summary>
    /// Houses stand at this z and the picket fences at the one below, both beyond the road, whose
    /// middle is z = 0.
    /// </summary>
    private const double HouseRow = 22;
    private const double GardenFence = 9.8;

    private static readonly Color Horizon = Color.Hex(0xFFF1DA);
    private static readonly Color Zenith = Color.Hex(0x7CC4F0);

    private readonly Lazy<SceneryModel> town = new(() => Scenery.Bake(Landscape));
    private readonly Lazy<Mesh> distance = new(() => Distance().ToMesh());
    private readonly Lazy<Mesh> balloon = new(() => Balloon().ToMesh());

    public void Register(ResourceIndex index) => index.AddTemplate(MenuScenery.StreetPath, Build);

    private Node Build()
    {
        var street = new Node("Street");
        // Far has to reach past the sky, which stands at z = 260 and so 322 from the camera. The
        // background repeats the sky's top colour, so that no edge shows where the sky ends.
        var camera = new Camera
        {
            Orthographic = false,
            FieldOfView = 30,
            Near = 5,
            Far = 500,
            Background = Zenith,
        };
        street.AddChild(new Node("Camera", camera) { LocalPosition = new(0, 12, -62), LocalEuler = new(1.5f, 0, 0) });
        street.AddChild(new Node("Sun", new Sun()) { LocalEuler = new(42, 38, 0) });
        street.AddChild(town.Value.Build());
        // The glowing material keeps the painted colours of sky and hills from being shaded by the
        // sun.
        street.AddChild(
            new Node(
                "Distance",
                new MeshRenderer(distance.Value, new Material("sky") { Glow = 1 }) { Shadows = ShadowCasting.Off }
            )
        );
        street.AddChild(
            new Node(
                "Balloon",
                new MeshRenderer(balloon.Value, SceneryModel.NewMaterial()) { Shadows = ShadowCasting.Off },
                new Animator(Clip.Loop("Drift", 14, Drift))
            )
        );
        street.AddChild(Neighbour(Gender.Female, style: 7, x: -17.5f, heading: 125));
        street.AddChild(Neighbour(Gender.Male, style: 4, x: -14.5f, heading: 235));
        street.AddChild(Neighbour(Gender.Female, style: 16, x: 16.5f, heading: 200));
        return street;
    }

    private static Node Neighbour(Gender gender, int style, float x, float heading) =>
        new("Neighbour", new Bystander(gender, style))
        {
            LocalPosition = new(x, .07f, -7.4f),
            LocalEuler = new(0, heading, 0),
        };

    /// <summary>
    /// Over one loop x swings once and y twice, so the balloon follows a flat figure of eight and
    /// is back at its start when t reaches 1. The position is set outright, which overrides one
    /// given to the node elsewhere.
    /// </summary>
    private static void Drift(Node node, float t) =>
        node.LocalPosition = new(-41 + MathF.Sin(t * MathF.Tau), 24.5f + .7f * MathF.Sin(2 * t * MathF.Tau), 52);

    /// <summary>
    /// Bake calls this once for the shared model, so what is placed here is the same in each street
    /// built.
    /// </summary>
    private static void Landscape(Scenery scenery)
    {
        scenery.Cover(Grounds.Grass(z: 20));
        var road = new Street(RunsNorth: false, Middle: 0) { Crossings = [22] };
        road.Lay(scenery);
        road.Light(scenery, side: -1, -32, -10.5, 10.5, 32);
        scenery.Add(Prop.Between(new(-10.5f, 5.8f), new(10.5f, 5.8f), StreetFurniture.Bunting));

        int[] houses = [5, 3, 0, 1, 2, 4, 0];
        foreach (var (place, kind) in houses.Index())
        {
            // Seven places 21 apart run from -63 to 63 with the fourth at 0. The 3 is the middle
            // index and must change with the number of houses.
            double x = (place - 3) * 21;
            scenery.AddNeighbour(kind, x, HouseRow, Facing.South);
            // The fence runs from x + 2 to x + 19 and the next house's begins at x + 23, which
            // leaves an opening 4 wide centred on each house between two others. The mailbox
            // stands beside it, just outside the fence.
            scenery.Run(Fences.Picket, (x + 2, GardenFence), (x + 19, GardenFence));
            scenery.Add(StreetFurniture.Mailbox(place % 2 == 0 ? Coral : Teal), x - 2.8, GardenFence - .6);
            // Half of the 21 between houses puts the tree midway to the next one.
            scenery.Add(
                Trees.Broadleaf(
                    place % 3 == 0 ? Trees.Blossom
                        : place % 3 == 1 ? Leaf
                        : Trees.Amber,
                    place
                ),
                x + 10.5,
                HouseRow - 4
            );
        }
        scenery.Scatter(new Area(-85, 34, 85, 52), 26, 2.6, Trees.Woodland);

        // From here on z is negative, on the camera's side of the road, so these things stand in
        // front of the street.
        scenery.Add(StreetFurniture.Bench(Oak), 21, -7.6);
        scenery.Add(StreetFurniture.Bicycle(Coral), -22.5, -7.8);
        scenery.Add(Trees.Broadleaf(Trees.Blossom, 3), -26, -13, scale: 1.15);
        scenery.Add(Trees.Broadleaf(Trees.Lime, 5, Cherry), 27, -12, scale: 1.1);
        scenery.Add(Planting.RoundBed(2.4, 1), -18.5, -17);
        scenery.Add(Planting.RoundBed(2.4, 4), 18, -17);
        scenery.Scatter(new Area(-36, -23, 36, -10), 130, .6, Planting.Meadow);
    }

    /// <summary>Sky, hills and clouds, which show their own pale colours whatever the light.</summary>
    private static Shape Distance()
    {
        // A height of 96 lifted by 47 spans -1 to 95, so the lower edge lies just under the
        // ground.
        var sky = Quad(Zenith, 1000, 96).Up(47).Gradient(Horizon, Zenith).At(0, 0, 260);
        // Even hills stand at 110 and odd ones at 140, which makes two rows. Hills within a row
        // are 64 apart with a radius of 34 before Chance adds to it, so they overlap into a ridge.
        // Flattening z to a fifth keeps the rows from running into each other.
        var hills = Many(
            18,
            i =>
                Dome(Leaf, 34 + 14 * Blocks.Chance(i), 15 + 9 * Blocks.Chance(i, 1), 28)
                    .Scale(1, 1, .2)
                    .Gradient(Color.Hex(i % 2 == 0 ? 0x9CD59A : 0xB5DFC0), Color.Hex(i % 2 == 0 ? 0xB4E19B : 0xBFE6C4))
                    .At((i - 8.5) * 32, -1, i % 2 == 0 ? 110 : 140)
        );
        (double X, double Y, double Size)[] clouds =
        [
            (-170, 60, 1.3),
            (-118, 44, 1),
            (-72, 66, .8),
            (-30, 38, .6),
            (62, 42, .75),
            (102, 62, 1.25),
            (165, 46, 1),
        ];
        // At z = 220 the clouds lie behind both rows of hills and in front of the sky.
        return sky + hills + Group(clouds.Select(cloud => Cloud().Scale(cloud.Size).At(cloud.X, cloud.Y, 220)));
    }

    private static Shape Cloud() =>
        (
            Ball(Snow, 17, 3.6, 3, 20)
            + Ball(Snow, 7.5, 6.5, 3, 20).At(-3, 3.6, 0)
            + Ball(Snow, 5.6, 4.6, 3, 20).At(6, 2.4, 0)
            + Ball(Snow, 4, 3.2, 3, 20).At(-10.5, 1.4, 0)
        ).Gradient(Color.Hex(0xE6EEFB), Color.White);

    private static Shape Balloon()
    {
        const int Stripes = 12;
        // Two segments to a stripe put the stripe edges on edges of the mesh, so the colours part
        // cleanly.
        var envelope = Lathe(
            Coral,
            Curves.Smooth([(.9, 2.6), (2.3, 4.6), (3.7, 7.4), (2.8, 10), (0, 11)]),
            2 * Stripes
        );
        // The ropes start .1 below the basket's rim at 1.1 and end .1 above the envelope's mouth
        // at 2.6, so no gap shows at either end.
        var ropes = Rod(Walnut, .06, (.6, 1, 0), (.9, 2.7, 0)).Ring(4);
        // The two filters are opposites, so each piece of the envelope is kept once, either in
        // coral or painted cream.
        return envelope.Where(IsStripe)
            + envelope.Where(point => !IsStripe(point)).Paint(Cream)
            + ropes
            + Cone(Oak, .65, .85, 1.1);

        // Atan2 gives -.5 to .5 of a turn, and adding 1 makes it positive before the cast. Without
        // that, the sectors on both sides of zero would be cut to 0 and merge into one double
        // stripe. Stripes must be even for the colours to alternate all the way round.
        static bool IsStripe(Vector3 point) => (int)((Math.Atan2(point.Z, point.X) / Math.Tau + 1) * Stripes) % 2 == 0;
    }

    /// <summary>Dresses a figure once the street is shown, picking each of its parts by one number.</summary>
    private sealed class Bystander(Gender gender, int style) : Component
    {
        private static readonly SkinType[] Slots =
        [
            SkinType.Hair,
            SkinType.Upperwear,
            SkinType.LowerWear,
            SkinType.Shoes,
        ];

        protected override void OnStarted()
        {
            var skin = MenuScenery.SpawnModel(gender, Node);
            // The remainder wraps any style that is not negative into the list: with 5 colours,
            // style 7 picks index 2. The list must not be empty, as a remainder by zero throws.
            skin.ChangeBodyColor(skin.BodyColors.GetAt(style % skin.BodyColors.Count).Key);
            foreach (var slot in Slots)
            {
                // Each gender needs at least one item for each slot, for the same reason. The
                // choice follows the order of SkinItems, so new items can change what a neighbour
                // wears.
                var parts = ItemDatabase
                    .Instance.SkinItems.Where(part => part.Gender == gender && part.Type == slot)
                    .ToList();
                skin.SetPart(parts[style % parts.Count].Id, save: false);
            }
        }
    }
}
