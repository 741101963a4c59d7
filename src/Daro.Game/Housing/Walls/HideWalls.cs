namespace Daro.Game.Housing;

/// <summary>
/// In the see-through wall mode, hides the walls between the camera and this node while the player moves the view.
/// </summary>
public sealed class HideWalls : Component
{
    private const int MostHidden = 5;
    private const float SightHeight = 3;
    private const float SightRadius = 3;

    private readonly List<(MeshRenderer Renderer, ShadowCasting Shadows)> hidden = [];

    protected override void OnStarted() => TimeManager.Instance.Elapsed1SecondAction.Add(this, Elapsed1Second);

    private void Elapsed1Second(int speed, bool paused)
    {
        if (HouseManager.Instance.WallMode != WallModes.InnerLowered)
            RestoreWalls();
        else if (CameraController.Home is { Touched: true } rig)
            HideObstructingWalls(rig.Camera);
    }

    private void HideObstructingWalls(Camera camera)
    {
        RestoreWalls();
        var eye = camera.Node.Position with { Y = SightHeight };
        var walls = App.Physics.OverlapCapsule(eye, Node.Position, SightRadius, LayerMask.Of(Layers.Wall));
        // A wall's faces and windows are drawn by its children, and go with it.
        hidden.AddRange(
            walls
                .Select(wall => wall.Node)
                .Distinct()
                .Where(wall => wall.GetOrNull<MeshRenderer>() is { Enabled: true })
                .Take(MostHidden)
                .SelectMany(wall => wall.AllInTree<MeshRenderer>())
                .Select(renderer => (renderer, renderer.Shadows))
        );
        hidden.ForEach(part => part.Renderer.Shadows = ShadowCasting.Only);
    }

    private void RestoreWalls()
    {
        hidden.ForEach(part => part.Renderer.Shadows = part.Shadows);
        hidden.Clear();
    }
}
