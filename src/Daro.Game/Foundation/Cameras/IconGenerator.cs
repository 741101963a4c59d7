using Daro.Engine.Animation;

namespace Daro.Game.Foundation;

/// <summary>A figure to photograph, and the name of its portrait's file without the extension.</summary>
public sealed record PortraitRequest(Gender Gender, IReadOnlyList<int> Look, string? BodyColor, string FileName);

/// <summary>A camera, far from the town, that takes portraits and keeps them among the saves.</summary>
public sealed class IconGenerator : Component
{
    private const int PortraitPixels = 256;
    private const float PosingSeconds = 0.15f;
    private const float FigureYaw = 205;

    private static readonly Vector3 StudioPosition = new(1000, 1000, 0);
    private static readonly Vector3 FigureOffset = new(-0.05f, -3.3f, 0);

    private readonly Camera camera = new()
    {
        Enabled = false,
        Size = 0.8f,
        Near = -2,
    };

    public static IconGenerator MakeSnapshotCamera()
    {
        var generator = new IconGenerator();
        new Node("Snapshot Camera", generator, generator.camera) { LocalPosition = StudioPosition }.Spawn();
        return generator;
    }

    /// <summary>A routine for the caller to run: photographs each figure in turn, then removes the camera.</summary>
    public IEnumerator<Wait> RenderCharacters(IEnumerable<PortraitRequest> characters, Action? completedAction = null)
    {
        // The scene that was active may be a passing one, such as the town map.
        if (App.Scenes.Find(SceneNames.Home) is { } home)
            Node.MoveToScene(home);

        foreach (var request in characters.ToArray())
        {
            var figure = camera.Subject = Pose(request);
            yield return Wait.Seconds(PosingSeconds);
            if (!figure.Exists())
                yield break;

            var png = camera.Snapshot(PortraitPixels, PortraitPixels).EncodePng();
            SaveManager.Instance.Files.WriteBytes(SaveManager.PortraitKey(request.FileName), png);
            figure.Destroy();
        }
        Node.Destroy();
        completedAction?.Invoke();
    }

    private Node Pose(PortraitRequest request)
    {
        var figure = Resources.Require<Template>(LookPaths.Character(request.Gender)).Build();
        figure.GetOrNull<PlayerController>()?.Enabled = false;
        figure.LocalPosition = FigureOffset;
        figure.LocalRotation = Rotations.Yaw(FigureYaw);
        figure.Spawn(Node);

        var skin = figure.Get<SkinController>();
        skin.SetParts(request.Look);
        skin.ChangeBodyColor(request.BodyColor);
        figure.Get<Animator>().SetBool("wait", true);
        figure.SetLayerOfTree(Layers.IconGenerator);
        return figure;
    }
}
