using Daro.Engine.Physics;

namespace Daro.Engine.Navigation;

/// <summary>Makes a place walkable for as long as its node is shown. Every <see cref="NavObstacle"/> on it is kept clear.</summary>
public sealed class NavSurface(NavPlan plan) : Component
{
    internal NavGrid BuildGrid() => new([.. plan.Floors.Select(InWorld)], plan.Walls.Select(InWorld));

    protected override void OnEnabled() => App.Navigation.Rebuild(this);

    protected override void OnDisabled() => App.Navigation.Remove(this);

    internal override void OnMoved()
    {
        if (IsRunning)
            App.Navigation.Rebuild(this);
    }

    private Footprint InWorld(Bounds box) => Footprint.Of(Volume.Box(Node, box.Center, box.Size));
}
