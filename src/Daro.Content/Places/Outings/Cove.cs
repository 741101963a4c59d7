/*
 * Builds the treasure hunt's map in two stages that Outing drives. Landscape fills a Scenery,
 * which is baked into a model that later builds reuse, and Equip then adds live nodes to a new
 * root and wires them to a TreasureHunt. Both stages read the same static sites, so the flames sit
 * on the fire pit and the cache points lie on ground kept clear. In Landscape the order of calls
 * matters, because Scatter avoids only what was claimed before it.
 */
using Daro.Engine.Physics;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>The treasure hunt: a sandy cove with old ruins and a wreck.</summary>
internal sealed class Cove() : Outing(nameof(TreasureHunt))
{
    private const int DetectorRange = 40;

    /// <summary>The chest icon floats this high over the spot, clear of the head of whoever stands on it.</summary>
    private const float IconHeight = 4.5f;

    /// <summary>
    /// Limits and Walkable are both derived from this area. It must stay above Limits, since static
    /// initializers run from top to bottom and Limits would otherwise read an empty area.
    /// </summary>
    private static readonly Area Sands = new(-30, -30, 26, 30);
    private static readonly Site Fire = new(-5, 3);
    private static readonly CameraLimits Limits = new CameraLimits(Sands.Grown(-4)).At(IEventMap.Origin);

    // All are out in the open, and far enough from the camp to need some looking for.
    private static readonly Site[] Caches =
    [
        new(17, -5),
        new(12, -21),
        new(-7, -23),
        new(-22, -9),
        new(-21, 14),
        new(-4, 19),
        new(9, 12),
        new(20, -25),
    ];

    protected override Bounds[] Walkable { get; } = [Sands.Floor()];

    protected override IEventMap Equip(Node root, Button closeButton)
    {
        // Only the flames; the stones and logs come from the FirePit that Landscape puts on the
        // same site.
        root.AddChild(Campfire(Fire));
        var chest = root.AddChild(Resources.Require<Template>("Prefabs/Chests/common").Build());
        (chest.Active, chest.Layer, chest.Tag, chest.LocalRotation) = (
            false,
            Layers.Interactive,
            Tags.EditorOnly,
            Rotations.Yaw(30)
        );
        // The box reaches from the chest's foot to 2.2 above it, and as a trigger it takes touches
        // without blocking.
        chest.Add(new BoxCollider(Area.Around(0, 0, 2.8, 2.2).Between(0, 2.2)) { IsTrigger = true });
        var icon = UiKit.RoundButton("chest-1", Tone.Chosen, size: 104).Named("ChestIcon");

        var hunt = new TreasureHunt
        {
            CameraMinBounds = Limits.MinBounds,
            CameraMaxBounds = Limits.MaxBounds,
            ZoomRange = Limits.ZoomRange,
            CloseButton = closeButton,
            MaxDistance = DetectorRange,
            CommonChest = chest,
            ChestLocation = root.AddChild(new Node("ChestLocation") { Active = false }),
            NPCSpawnPoints =
            [
                root.AddChild(new Site(-1, -3, 225).Mark("PlayerSpawn")),
                root.AddChild(new Site(4, -1, 250).Mark("NeighbourSpawn")),
            ],
            SpawnPoints = [.. Caches.Select(cache => root.AddChild(cache.Mark("Cache")))],
            AudioSource = root.Add(
                new AudioSource { Clip = Resources.Require<AudioClip>("Sounds/Effects/detector"), Loop = true }
            ),
        };
        // The icon hangs under ChestLocation, so whatever moves that node moves the icon with it.
        hunt.ChestLocation.AddChild(new WorldCanvas { LocalPosition = Vector3.UnitY * IconHeight }.Holding(icon));
        icon.Clicked.Add(hunt.ChestIconTouched);
        chest.Add(new OnTouchHandle()).OnTouched.Add(hunt.ChestTouched);
        return hunt;
    }

    protected override void Landscape(Scenery scenery)
    {
        // The shoreline swings between x 27 and 31, so even with the .45 wobble of the foam the
        // water stays east of Sands, which ends at 26.
        scenery.Cover(
            Grounds.Land(BeachProps.DuneSand, BeachProps.DrySand) + BeachProps.Sea(z => 29 + 2 * Math.Sin(z * .09))
        );
        // This has to come before the scattering. A rock needs 2.4 free on either side, so its
        // centre ends up at least 2.5 + 2.4 = 4.9 from a cache along x or z.
        foreach (var cache in Caches)
            scenery.KeepClear(Area.Around(cache.X, cache.Z, 5, 5));
        AddGrove(scenery, Area.Around(-10, 50, 64, 42), 1);
        AddGrove(scenery, Area.Around(-56, 4, 46, 80), 2);
        AddGrove(scenery, Area.Around(-14, -58, 60, 40), 3);

        scenery.Add(Ruins.Tent(), -6, 9.5);
        scenery.Add(BeachProps.FirePit(), Fire.X, Fire.Z);
        scenery.Add(GardenProps.Barrel(), -1.5, 8.5);
        scenery.Add(StreetFurniture.Bollard, 0, 6.5);
        // Rows of five: tile 7 is in column 2 of row 1, at x 6 + 2 * 2.6 = 11.2 and z 17 + 2.6 +
        // .3 = 19.9. Pave claims one area under the whole group, gaps included.
        scenery.Pave(
            Many(
                14,
                i =>
                    Tile(Grounds.Paving.Varied(i), 2.3, 2.3)
                        .TurnY(12 * Chance(i) - 6)
                        .At(6 + i % 5 * 2.6, .01, 17 + i / 5 * 2.6 + i % 2 * .3)
            )
        );
        scenery.Add(Ruins.Gateway(), 11, 24.5);
        scenery.Add(Ruins.Column(3.4), 4, 21);
        scenery.Add(Ruins.Column(1.8), 17.5, 16);
        scenery.Add(Ruins.StoneHead(), -15, 23, 20);
        scenery.Add(Ruins.Wreck(), 25, 4, 12);
        scenery.Add(GardenProps.Barrel(), 19.5, 9);
        scenery.Add(GardenProps.RowingBoat(Teal), 27, -17, 60);
        scenery.Add(Ruins.Crag(2), 27, 30);
        scenery.Add(Ruins.Crag(3), 30, -36);
        scenery.Add(Ruins.DryHole(), 7, -11);
        scenery.Add(Ruins.DryHole(), -15, -2, 140);
        scenery.Add(Ruins.DryHole(), -17, -22, 60);
        foreach (var (i, (x, z)) in new[] { (-10.0, 14.0), (-27, 24), (-2, 27), (23, -11), (21, 21) }.Index())
            scenery.Add(Trees.Palm(i), x, z, 65 * i);
        // Runs after the fixed props so that it can avoid them. It gives up after 12 * 12 = 144
        // tries, so fewer than twelve may stand.
        scenery.Scatter(
            Sands,
            12,
            2.4,
            [Planting.Rock(), Planting.Bush(Trees.Lime, Coral), Planting.Bush(Leaf)],
            outside: Area.Around(0, 0, 18, 18)
        );
        // Comes last, so that small things fill what the rocks left over. Scatter calls share one
        // running draw counter, so an added or changed call also rearranges the later ones.
        scenery.Scatter(Sands.Grown(8) with { East = Sands.East }, 150, .9, BeachProps.Flotsam);
    }

    private static void AddGrove(Scenery scenery, Area area, int seed)
    {
        // The outline is drawn round the origin and then moved to the area's middle. The height
        // grows by .002 per seed because the areas of groves 1 and 2 overlap, and level patches
        // would flicker there.
        var outline = Puddle(area.Width, area.Depth, seed, 40);
        scenery.Cover(
            (Patch(Color.Lerp(Lawn, Sand, .5f), outline) + Patch(Lawn, outline).Scale(.93).Up(.004)).At(
                area.X,
                -.03 + .002 * seed,
                area.Z
            )
        );
        scenery.Scatter(
            area.Grown(-7),
            14,
            2.6,
            [
                Trees.Palm(seed),
                Planting.Bush(Trees.Emerald, Coral).At(0, 0, scale: 1.6),
                Trees.Palm(seed + 1),
                Trees.Woodland[2],
            ]
        );
        // The meadow follows the trees and fills the gaps between them; planted first, it would
        // claim ground that the trees need.
        scenery.Scatter(area.Grown(-6), 24, .8, Planting.Meadow);
    }
}
