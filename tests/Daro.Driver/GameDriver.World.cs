using Daro.Engine.Physics;

namespace Daro.Driver;

public sealed partial class GameDriver
{
    /// <summary>Where a point of the world is on the screen; it must be in view and clear of the UI.</summary>
    public Vector2 PointOn(Vector3 place)
    {
        var point = View.WorldToScreen(place);
        return IsOverWorld(point)
            ? point
            : throw new DriverException($"{place} is off the screen or under the UI.\n{DescribeScreen()}");
    }

    /// <summary>Clicks a point of the world, such as a spot of floor to walk to.</summary>
    public GameDriver Click(Vector3 place) => ClickAt(PointOn(place));

    /// <summary>Pans the camera by dragging the ground until a place is as near the middle as the bounds allow.</summary>
    public GameDriver PanTo(Vector3 place) => PanTo(place, App.Screen.Size / 2, near: App.Screen.Size.Y / 16);

    /// <summary>
    /// Pans the camera by dragging the ground until a place stands within <paramref name="near"/> of a point of the
    /// screen, or as near it as the bounds allow.
    /// </summary>
    public GameDriver PanTo(Vector3 place, Vector2 at, float near = 2)
    {
        const int MostDrags = 8;
        var longest = App.Screen.Size / 4;
        for (var drags = 0; drags < MostDrags; drags++)
        {
            var away = View.WorldToScreen(place) - at;
            if (away.Length() < near)
                break;
            var from = BareGroundNear(App.Screen.Size / 2);
            Drag(from, from - Vector2.Clamp(away, -longest, longest));
        }
        return this;
    }

    /// <summary>A point near <paramref name="point"/> where a press lands on the world, such as beside a bed's sign.</summary>
    private Vector2 BareGroundNear(Vector2 point)
    {
        foreach (var y in Shares)
        foreach (var x in Shares)
        {
            var near = point + App.Screen.Size / 4 * (new Vector2(x, y) - new Vector2(0.5f));
            if (App.Ui.HitTest(near).Count == 0)
                return near;
        }
        return point;
    }

    private Camera View => Camera.Main ?? throw new DriverException("No camera shows the world.");

    private Vector2 PointOnThing(Node thing)
    {
        Vector2? found = null;
        return Holds(() => (found = OpenPointOnThing(thing)) is not null, PatienceSeconds)
            ? found!.Value
            : throw new DriverException(
                $"\"{thing.Path}\" is off the screen, covered or has nothing to tap.\n{DescribeScreen()}"
            );
    }

    /// <summary>Where a tap finds a thing of the world now, if anywhere.</summary>
    public Vector2? OpenPointOnThing(Node thing) =>
        thing
            .AllInTree<Collider>()
            .Where(collider => collider.IsRunning)
            .SelectMany(collider => PointsIn(collider.Bounds))
            .Select(View.WorldToScreen)
            .Where(point => IsOverWorld(point) && TappedAt(point)?.IsWithin(thing) == true)
            .Cast<Vector2?>()
            .FirstOrDefault();

    private static IEnumerable<Vector3> PointsIn(Bounds box) =>
        from y in Shares
        from x in Shares
        from z in Shares
        select box.Min + box.Size * new Vector3(x, y, z);

    private Node? TappedAt(Vector2 point) => InteractiveController.TargetAlong(View.ScreenToRay(point))?.Node;

    public bool IsOverWorld(Vector2 point) =>
        IsOnScreen(point) && App.Ui.HitTest(point).TrueForAll(hit => hit.Tag == Tags.Tutorial);
}
