using Daro.Engine.Physics;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

/// <summary>The court as the shooter sees it, in the space of the hoop, which faces -Z.</summary>
internal sealed class BasketballView : IResourceSource
{
    public const string Path = "Prefabs/UI/BasketballScreen";

    /// <summary>A touch too steep, so that about half of a rival's shots go in.</summary>
    private const float RivalLobDegrees = 74.9f;

    private static readonly Vector3 Rim = new(0, 5.2f, -1);

    // A mouse is slower than a thumb and has less room. A swipe that ends on the board's square goes in.
    // The lengths are measured on a view wide enough to hold a rival at either side of the court.
    private static readonly Swipe MouseSwipe = new()
    {
        ShotPowerMin = 9.1f,
        ShotPowerMax = 14,
        Min = 35,
        Max = 745,
        ShotTimeMin = 1.5f,
        ShotTimeMax = 2.5f,
    };

    public void Register(ResourceIndex index) => index.AddTemplate(Path, Build);

    private static Node Build()
    {
        var c = new BasketballController { Swipe = MouseSwipe };
        var root = new Node("BasketballScreen", c, new ClearView());
        c.CameraForShooter = Point("Camera", new(0, 4.3f, -10.8f))
            .Add(
                new Camera
                {
                    Enabled = false,
                    Orthographic = false,
                    FieldOfView = 64,
                    Near = 2.6f,
                    Priority = 1,
                    Background = CameraController.Sky,
                    Layers = LayerMask.All.Without(Layers.FurnitureCollide, Layers.IconGenerator),
                }
            );
        c.ShotPoint = Point("ShotPoint", new(0, 2.75f, -6.6f));
        c.SpawnPoint = Point("SpawnPoint", new(0.5f, 1.3f, -6.6f));
        c.RivalShotPointLeft = root.AddChild(RivalPoint(side: -1));
        c.RivalShotPointRight = root.AddChild(RivalPoint(side: 1));

        var goal = Point("GoalArea", Rim - 0.38f * Vector3.UnitY);
        goal.Layer = Layers.IgnoreRaycast;
        goal.Add(new BoxCollider { IsTrigger = true, Size = new(0.7f, 0.05f, 0.7f) });
        goal.Add(new BasketGoalArea(c));

        root.AddChild(Overlay(c));
        return root;

        Node Point(string name, Vector3 position) => root.AddChild(new Node(name) { LocalPosition = position });
    }

    // Beside the hoop rather than by the shooter, so that the view holds the rival from head to foot; as far from the
    // rim as a shot from the court's corner, so that the lob flies the same.
    private static Node RivalPoint(int side)
    {
        var hands = new Vector3(4.7f * side, 3, -2);
        var point = new Node("RivalShotPoint") { LocalPosition = hands };
        point.Rotation = Rotations.Facing((Rim - hands).Flat()) * Rotations.Euler(-RivalLobDegrees, 0, 0);
        var room = point.AddChild(new Node("RivalCollide"));
        room.SetPose((hands - point.Forward.Flat().Direction()) with { Y = 2.2f }, Quaternion.Identity);
        room.Add(new BoxCollider { Enabled = false, Size = new(1.4f, 3.6f, 1.4f) });
        return point;
    }

    private static Canvas Overlay(BasketballController c) =>
        MiniGameParts.Screen(
            c,
            out c.Surface,
            Column(
                Card(
                        Title().Ref(out c.TextSingleCurrentScore),
                        Row(
                            Icon("clock", 44),
                            Bar(Theme.Mustard)
                                .Range(0, BasketballController.SingleSeconds)
                                .Flex()
                                .Ref(out c.ProgressSingleTimeout)
                        )
                    )
                    .Gap(8)
                    .Width(400)
                    .Ref(out c.SingleScreen),
                c.VersusScreen = new VersusBoard()
            ),
            c.Trail = new SwipeTrail(),
            MiniGameParts.Hint("BasketballHint").At(Anchor.Top, 0, -28).Ref(out c.Hint)
        );
}
