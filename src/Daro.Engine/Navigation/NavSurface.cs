using Daro.Engine.Physics;

namespace Daro.Engine.Navigation;

/// <summary>Makes a place walkable for as long as its node is shown. Every <see cref="NavObstacle"/> on it is kept clear.</summary>
public sealed class NavSurface(NavPlan plan) : Component
{
    public NavPlan Plan { get; } = plan;

    internal NavGrid BuildGrid() => new([.. Plan.Floors.Select(InWorld)], Plan.Walls.Select(InWorld));

    protected override void OnEnabled() => App.Navigation.Rebuild(this);

    protected override void OnDisabled() => App.Navigation.Remove(this);

    protected internal override void OnMoved()
    {
        if (IsRunning)
            App.Navigation.Rebuild(this);
    }

    private Footprint InWorld(Bounds box) => Footprint.Of(Volume.Box(Node, box.Center, box.Size));
}
