using Daro.Engine.Navigation;

namespace Daro.Game.Housing;

/// <summary>Makes a place walkable once it has been put into the world.</summary>
public sealed class NavMeshCreator(NavPlan navMeshData) : Component
{
    public NavPlan NavMeshData { get; } = navMeshData;

    protected override void OnCreated() => Node.Add(new NavSurface(NavMeshData));
}
