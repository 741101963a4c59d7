using System.Runtime.InteropServices;

namespace Daro.Desktop.Graphics.World;

/// <summary>The lamps that are lit in one view.</summary>
internal sealed class LampList
{
    /// <summary>As many as the ground shader has room for.</summary>
    public const int MostAtOnce = 32;

    /// <summary>Lamplight has faded out by this height.</summary>
    private const float Ceiling = 10;

    private readonly Sight<Lamp> sight = new();
    private readonly List<Pool> chosen = [];
    private List<Pool> pools = [];
    private List<Pool> earlier = [];

    /// <summary>Adds the reach of every lamp that went on or off, moved or changed its light.</summary>
    public void Refresh(Camera camera, List<Change> changes)
    {
        (pools, earlier) = (earlier, pools);
        pools.Clear();
        foreach (var lamp in sight.Of(camera))
            pools.Add(new Pool(new(lamp.Node.Position, lamp.Range), new(lamp.Color.Rgb() * lamp.Intensity, 0)));

        if (CollectionsMarshal.AsSpan(pools).SequenceEqual(CollectionsMarshal.AsSpan(earlier)))
            return;
        changes.AddRange(
            pools
                .Except(earlier)
                .Concat(earlier.Except(pools))
                .Select(pool => new Change(pool.Reach, InShadows: false, OnGround: true))
        );
    }

    /// <summary>The lamps that light a space, as the ground shader takes them.</summary>
    public ReadOnlySpan<Vector4> Lighting(in Frustum frustum)
    {
        chosen.Clear();
        foreach (var pool in pools)
        {
            if (chosen.Count < MostAtOnce && frustum.Touches(pool.Reach))
                chosen.Add(pool);
        }
        return MemoryMarshal.Cast<Pool, Vector4>(CollectionsMarshal.AsSpan(chosen));
    }

    private readonly record struct Pool(Vector4 PlaceAndRange, Vector4 Light)
    {
        public Bounds Reach =>
            Bounds.Around(
                PlaceAndRange.AsVector3() with
                {
                    Y = Ceiling / 2,
                },
                new Vector3(2 * PlaceAndRange.W + 1, Ceiling, 2 * PlaceAndRange.W + 1)
            );
    }
}
