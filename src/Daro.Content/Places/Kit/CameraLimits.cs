namespace Daro.Content.Places;

/// <summary>How far the camera may go in a place.</summary>
/// <param name="Ground">What the middle of the view can reach when it is zoomed out.</param>
/// <param name="Nearest">The least half height of the view.</param>
/// <param name="Farthest">The greatest.</param>
internal sealed record CameraLimits(Area Ground, float Nearest = 7, float Farthest = 18)
{
    /// <summary>The window shape for which the limits are exact; a wider one can pan a little less.</summary>
    private const float UsualAspect = 16f / 9;

    public Vector2 ZoomRange => new(Nearest, Farthest);
    public Vector2 MinBounds => new Vector2((float)Ground.West, (float)Ground.South) - Reach;
    public Vector2 MaxBounds => new Vector2((float)Ground.East, (float)Ground.North) + Reach;

    private Vector2 Reach => new(Farthest * UsualAspect, Farthest);

    /// <summary>The same limits for a place that is put down at <paramref name="origin"/>.</summary>
    public CameraLimits At(Vector3 origin) =>
        this with
        {
            Ground = Area.Around(Ground.X + origin.X, Ground.Z + origin.Z, Ground.Width, Ground.Depth),
        };
}
