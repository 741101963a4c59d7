using Daro.Engine.Geometry;

namespace Daro.Content.Places;

/// <summary>Collects the ground and the props of a place, and knows which ground is still free to plant.</summary>
internal sealed class Scenery
{
    private readonly List<Shape> ground = [];
    private readonly List<Prop> props = [];
    private readonly List<Area> taken = [];
    private readonly List<Area> rooms = [];
    private int draws;

    private Scenery() { }

    public static SceneryModel Bake(Action<Scenery> landscape)
    {
        var scenery = new Scenery();
        landscape(scenery);
        return scenery.ToModel();
    }

    /// <summary>Adds something flat, which casts no shadow.</summary>
    public void Cover(Shape flat) => ground.Add(flat);

    /// <summary>Adds something flat on which nothing may grow.</summary>
    public void Pave(Shape flat)
    {
        Cover(flat);
        KeepClear(Area.Under(flat.Bounds));
    }

    public void KeepClear(Area area) => taken.Add(area);

    /// <summary>Ground that stays clear, and that no tree added to this scenery may hide from the camera.</summary>
    public void KeepInSight(Area room)
    {
        rooms.Add(room);
        KeepClear(room);
    }

    public void Add(Prop prop)
    {
        props.Add(prop);
        taken.AddRange(prop.Solids.Select(Area.Under));
    }

    public void Add(Prop prop, double x, double z, double heading = 0, double scale = 1) =>
        Add(prop.At(x, z, heading, scale));

    /// <summary>Runs a fence or a hedge through the corners.</summary>
    public void Run(Func<double, Prop> ofLength, params Xy[] corners)
    {
        for (int i = 1; i < corners.Length; i++)
            Add(Prop.Between(corners[i - 1], corners[i], ofLength));
    }

    /// <summary>Plants props of slightly differing sizes wherever there is <paramref name="room"/> round them.</summary>
    public void Scatter(
        Area area,
        int count,
        double room,
        IReadOnlyList<Prop> kinds,
        Area outside = default,
        int tries = 12
    )
    {
        int planted = 0;
        for (int tried = 0; planted < count && tried < count * tries; tried++)
        {
            double x = area.West + Draw() * area.Width;
            double z = area.South + Draw() * area.Depth;
            var plot = Area.Around(x, z, 2 * room, 2 * room);
            if (outside.Contains(x, z) || taken.Exists(plot.Overlaps))
                continue;
            Add(kinds[planted++ % kinds.Count], x, z, Draw() * 360, .85 + .35 * Draw());
            KeepClear(Area.Around(x, z, room, room));
        }
    }

    private SceneryModel ToModel()
    {
        var byHiding = props.ToLookup(prop => rooms.Exists(room => FadesInFront.CanHide(prop.Body.Bounds, room)));
        return new(
            Shapes.Group(ground).ToMesh(),
            Shapes.Group(byHiding[false].Select(prop => prop.Body)).ToMesh().WithoutUndersides(),
            Shapes.Group(props.Select(prop => prop.Glow)).ToMesh(),
            [.. props.SelectMany(prop => prop.Solids)],
            [.. props.SelectMany(prop => prop.Lamps)]
        )
        {
            Opaque = [.. byHiding[false].SelectMany(prop => prop.Solids)],
            Screens =
            [
                .. byHiding[true]
                    .Select(prop => new SceneryModel.FadingTree(prop.Body.ToMesh().WithoutUndersides(), prop.Solids)),
            ],
            Rooms = [.. rooms],
            Movers = [.. props.SelectMany(prop => prop.Movers)],
        };
    }

    private double Draw() => Blocks.Chance(draws++, 5);
}
