namespace Daro.Game.Events;

/// <summary>Hides the walls, doors and furniture between the shooter and the hoop, for as long as the game lasts.</summary>
internal sealed class ClearView : Component
{
    /// <summary>The air that the shooter looks and throws through, in the hoop's space.</summary>
    private static readonly Bounds Lane = new(new(-2.5f, 2, -8.4f), new(2.5f, 7, -1.9f));

    private readonly List<(MeshRenderer Renderer, ShadowCasting Shadows)> hidden = [];

    protected override void OnStarted()
    {
        // The outer walls that are cut away for the view from above may be back for this one, so all of them count.
        var walls = HouseManager.Instance.SpawnedHouse.Node.Find(House.HighWallsName)?.Children ?? [];
        IEnumerable<Component> pieces = [.. App.Scenes.Running<InteractiveItem>(), .. App.Scenes.Running<Door>()];
        hidden.AddRange(
            walls
                .Concat(pieces.Select(piece => piece.Node))
                .Where(thing => thing != Node.Parent && IsInTheWay(thing))
                .SelectMany(thing => thing.AllInTree<MeshRenderer>())
                .Where(renderer => renderer.Shadows != ShadowCasting.Only)
                .Select(renderer => (renderer, renderer.Shadows))
        );
        hidden.ForEach(part => part.Renderer.Shadows = ShadowCasting.Only);
    }

    protected override void OnDestroyed() => hidden.ForEach(part => part.Renderer.Shadows = part.Shadows);

    private bool IsInTheWay(Node thing)
    {
        Matrix4x4.Invert(Node.WorldMatrix, out var toHoop);
        return thing.AllInTree<MeshRenderer>().Any(part => part.WorldBounds.Transformed(toHoop).Overlaps(Lane));
    }
}
