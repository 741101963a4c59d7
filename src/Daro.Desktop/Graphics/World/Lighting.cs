/*
 * Gathers the light for one camera view and hands it to the surface shaders. Refresh has to run
 * first: it chooses the natural light, finds eight corners of the space to be lit, and passes them
 * with the changes to the sun's shadow map and the ground map. ReachOf and Apply then read what it
 * left behind, namely the sun's direction and the maps' textures and matrices. The draw list is
 * borrowed, while both maps are owned and disposed here.
 */
using Daro.Desktop.Graphics.Gpu;

namespace Daro.Desktop.Graphics.World;

/// <summary>All the light in one view: daylight, the sun's shadows, lamps and the shade round things.</summary>
internal sealed class Lighting : IDisposable
{
    /// <summary>
    /// Unit 0 stays free for the surface's own texture, which WorldPainter binds there.
    /// </summary>
    private const int ShadowUnit = 1;
    private const int GroundUnit = 2;

    /// <summary>The height up to which things in view are sure to be lit properly.</summary>
    private const float Headroom = 9;

    /// <summary>How far shadows reach for a camera that looks to the horizon.</summary>
    private const float FurthestShadow = 60;

    private const float LongestShadow = 40;
    private const float LowestGround = -0.3f;

    private readonly DrawList meshes;
    private readonly LampList lamps = new();
    private readonly ShadowMap shadows;
    private readonly GroundMap ground;
    private readonly Vector3[] corners = new Vector3[8];
    private Vector3 toCamera;

    public Lighting(Device device, DrawList meshes, int shadowSize)
    {
        this.meshes = meshes;
        shadows = new ShadowMap(device, meshes, shadowSize);
        // The ground map has a quarter of the shadow map's side, so 2048 gives 512.
        ground = new GroundMap(device, meshes, lamps, shadowSize / 4);
    }

    public NaturalLight Natural { get; private set; }

    /// <summary>Catches up with <paramref name="changes"/>, and adds the lamps' own to them.</summary>
    public void Refresh(Camera camera, float aspect, List<Change> changes)
    {
        Natural = NaturalLight.For(camera);
        // One direction serves the whole picture, whatever the pixel.
        toCamera = -camera.Node.Forward;
        // Without a subject the lit space follows the view. With one it is fitted round the
        // meshes, so the draw list must be refreshed before this call.
        if (camera.Subject is null)
            FindCornersOfView(camera, aspect);
        else
            FindCornersOfMeshes();

        shadows.Refresh(Natural.SunRotation, corners, changes);
        // The lamps add to the changes, so they come before the ground map, which depends on them,
        // and after the shadow map, which follows the sun.
        lamps.Refresh(camera, changes);
        ground.Refresh(GroundMap.Downwards, corners, changes);
    }

    /// <summary>The pixels that a change can alter: its own, the ground round its foot, and all the way to its shadow's tip.</summary>
    public PixelRect ReachOf(in Change change, in Projection projection)
    {
        var (min, max) = change.Bounds;
        var reach = projection.Cover(change.Bounds);
        if (change.OnGround)
        {
            var margin = new Vector3(GroundMap.ShadeReach);
            reach = reach.Including(
                projection.Cover(new((min - margin) with { Y = LowestGround }, (max + margin) with { Y = 1 }))
            );
        }
        if (change.InShadows)
        {
            // The top's height above the lowest ground, divided by the sun's fall, says how far
            // the shadow slides. With a top at 2 and a fall of 0.5 that is 2.3 / 0.5 = 4.6 times
            // the flat sun vector. A fall of 0.05 would give 46 and is cut to 40. The floor of
            // 0.01 keeps a level or rising sun from dividing by zero or turning the sign.
            var sun = Natural.SunDirection;
            var tip =
                sun.Flat() * MathF.Min(MathF.Max(max.Y - LowestGround, 0) / MathF.Max(-sun.Y, 0.01f), LongestShadow);
            var foot = new Bounds(min with { Y = LowestGround }, max with { Y = LowestGround });
            reach = reach
                .Including(projection.Cover(foot))
                .Including(projection.Cover(new(foot.Min + tip, foot.Max + tip)));
        }
        return reach;
    }

    public void Apply(Shader surface, bool softShadows)
    {
        shadows.Texture.Bind(ShadowUnit);
        ground.Texture.Bind(GroundUnit);
        surface.Set("shadowMap", ShadowUnit);
        surface.Set("groundMap", GroundUnit);
        surface.Set("toShadowMap", shadows.WorldToTexture);
        surface.Set("toGroundMap", ground.WorldToTexture);
        // Width times TexelShare is the width of one texel, so the offset grows as the map gets
        // coarser. Apply reads the maps' present matrices, so each shader needs it again after a
        // Refresh.
        surface.Set("shadowOffset", 1.4f * shadows.Width * shadows.TexelShare);
        surface.Set("shadowSpread", softShadows ? shadows.TexelShare : 0);
        surface.Set("toSun", -Natural.SunDirection);
        surface.Set("toCamera", toCamera);
        surface.Set("sunLight", Natural.Sun);
        surface.Set("haze", Natural.Haze);
        surface.Set("skyLight", Natural.Sky);
        surface.Set("groundLight", Natural.Ground);
    }

    public void Dispose()
    {
        shadows.Dispose();
        ground.Dispose();
    }

    /// <summary>
    /// Fills the far or ground ends into corners 0 to 3 and the matching near or upper ends into 4
    /// to 7. Bit 0 of the corner picks the side and bit 1 the bottom or top, so corner 1 looks
    /// along (aspect, -1).
    /// </summary>
    private void FindCornersOfView(Camera camera, float aspect)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            var side = new Vector2((corner & 1) == 0 ? -aspect : aspect, corner < 2 ? -1 : 1);
            var start = PointInView(camera, side, 0);
            var ray = new Ray(start, (PointInView(camera, side, FurthestShadow) - start).Direction());
            // A ray that falls steeply enough ends at the ground, and its upper end is at
            // Headroom, or at the camera's height if that is lower, so that it does not lie behind
            // the camera. From a height of 10 the pair is at 0 and 9. Flatter rays may meet the
            // ground very far off or not at all, and run a fixed distance instead.
            var seesGround = ray.Direction.Y < -0.25f;
            corners[corner] = seesGround ? ray.AtHeight(0)!.Value : ray.At(FurthestShadow);
            corners[corner + 4] = seesGround ? ray.AtHeight(MathF.Min(Headroom, camera.Node.Position.Y))!.Value : start;
        }
    }

    /// <summary>
    /// The side already holds the aspect in its x, so the half height scales both axes.
    /// </summary>
    private static Vector3 PointInView(Camera camera, Vector2 side, float depth) =>
        camera.Node.Position + camera.Node.Rotation.Rotate(new Vector3(side * camera.HalfHeightAt(depth), depth));

    private void FindCornersOfMeshes()
    {
        var bounds = Bounds.Empty;
        foreach (var item in meshes.Items)
            bounds = bounds.Including(item.Bounds);
        // With no meshes the corners all fall on the origin, as empty bounds have none to give.
        for (var corner = 0; corner < corners.Length; corner++)
            corners[corner] = bounds.IsEmpty ? Vector3.Zero : bounds.Corner(corner);
    }
}
