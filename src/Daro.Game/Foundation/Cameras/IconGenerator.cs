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
    private const float FrameSize = 0.8f;

    // In the figure's own units: where the picture starts, and the least and the most that it takes in above that.
    private const float CollarHeight = 2.32f;
    private const float LeastSpan = 1.75f;
    private const float GreatestSpan = 2.6f;

    /// <summary>Room for the head, which is carried a little back and so to the picture's right.</summary>
    private const float Margin = 0.1f;

    private static readonly Vector3 StudioPosition = new(1000, 1000, 0);

    private readonly Camera camera = new()
    {
        Enabled = false,
        Size = FrameSize,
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

    /// <summary>Stands a dressed figure before a portrait camera at its parent's origin, smaller if a hat needs the room.</summary>
    public static void FitInFrame(Node figure)
    {
        var (span, turn) = (LeastSpan, Rotations.Yaw(FigureYaw));
        foreach (var part in figure.AllInTree<SkinnedRenderer>().Where(part => part.Node.IsShown))
        {
            foreach (var vertex in part.Mesh.Vertices)
            {
                // Only what the camera sees counts: a ponytail behind the head takes no room.
                var seen = Vector3.Transform(vertex.Position, turn);
                if (seen.Y > CollarHeight)
                    span = Math.Max(span, Math.Max(seen.Y - CollarHeight, 2 * Math.Abs(seen.X)));
            }
        }
        var scale = 2 * FrameSize / (Math.Min(span, GreatestSpan) + Margin);
        figure.LocalScale = new Vector3(scale);
        figure.LocalPosition = new Vector3(-Margin / 2, -FrameSize - CollarHeight * scale, 0);
        figure.LocalRotation = turn;
    }

    private Node Pose(PortraitRequest request)
    {
        var figure = Resources.Require<Template>(LookPaths.Character(request.Gender)).Build();
        figure.GetOrNull<PlayerController>()?.Enabled = false;
        figure.Spawn(Node);

        var skin = figure.Get<SkinController>();
        skin.SetParts(request.Look);
        skin.ChangeBodyColor(request.BodyColor);
        FitInFrame(figure);
        figure.Get<Animator>().SetBool("wait", true);
        figure.SetLayerOfTree(Layers.IconGenerator);
        return figure;
    }
}
