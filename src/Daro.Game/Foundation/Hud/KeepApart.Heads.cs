namespace Daro.Game.Foundation;

/// <summary>How a floating widget keeps off the heads of the figures that it does not float over.</summary>
internal sealed partial class KeepApart
{
    /// <summary>How far a head and its hair reach up from the head's joint, and to either side, in world units.</summary>
    private const float HeadHeight = 1.6f;

    // A widget may step aside by up to this share of its width, so that it still reads as its object's.
    private const float MostAside = 0.25f;

    // The head of the figure that the widget floats over, which the other widgets keep off, and where it shows.
    private readonly Node? head;
    private ScreenRect? headShown;

    private float aside;

    /// <summary>
    /// How far a widget at <paramref name="footprint"/> steps sideways off the heads of other figures that it only
    /// grazes, such as the hair of a guest beside it on a sofa, rather than climbing over them: the shorter way that
    /// clears them all, or none where neither way is short enough.
    /// </summary>
    private float StepAside(ScreenRect footprint)
    {
        var (right, left, grazed) = (0f, 0f, false);
        foreach (var other in App.Scenes.Running<KeepApart>())
        {
            if (HeadOf(other, under: footprint) is { } face)
            {
                // A gap further than it must, so that the sway of the head does not bring the widget back onto it.
                right = MathF.Max(right, face.Max.X + 2 * Gap - footprint.Min.X);
                left = MathF.Min(left, face.Min.X - 2 * Gap - footprint.Max.X);
                grazed = true;
            }
        }
        if (!grazed)
            return 0;
        var most = footprint.Size.X * MostAside;
        var (shorter, longer) = right <= -left ? (right, left) : (left, right);
        foreach (var way in (ReadOnlySpan<float>)[shorter, longer])
        {
            if (MathF.Abs(way) <= most && !CoversAHead(footprint.Moved(new(way, 0))))
                return way;
        }
        return 0;
    }

    private bool CoversAHead(ScreenRect footprint)
    {
        foreach (var other in App.Scenes.Running<KeepApart>())
        {
            if (HeadOf(other, under: footprint) is not null)
                return true;
        }
        return false;
    }

    /// <summary>The head of another figure, where a widget at <paramref name="under"/> would come too near it.</summary>
    private ScreenRect? HeadOf(KeepApart other, ScreenRect under) =>
        other != this && other.headShown is { } face && face.Grown(Gap).Overlaps(under) ? face : null;

    /// <summary>Where a head lies on the screen, from its joint up to the top of its hair, however it is turned.</summary>
    private static ScreenRect HeadOn(Camera camera, Node joint)
    {
        var (neck, crown) = (
            camera.WorldToScreen(joint.Position),
            camera.WorldToScreen(joint.ToWorld(Vector3.UnitY * HeadHeight))
        );
        var half = new Vector2(Vector2.Distance(neck, crown) / 2, 0);
        return new(Vector2.Min(neck, crown) - half, Vector2.Max(neck, crown) + half);
    }
}
