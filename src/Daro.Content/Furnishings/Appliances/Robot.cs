using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using Daro.Engine.Navigation;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

/// <summary>The cleaning robot: a charging station, and a body that drives off from it.</summary>
internal sealed class Robot : FurnitureRange
{
    private static readonly Spot Parked = new(0, 0, -.2, Poses.FacingOut);

    protected override void Define() => Add("CleanerRobot", Design);

    private static Piece Design()
    {
        var station =
            Slab(Slate, Curves.Rounded(1.7, 1.9, .4), .04, .02)
            + Box(Snow, 1.2, .9, .35, .15).At(0, 0, .75)
            + Flat(Mustard, [(.06, .2), (-.12, -.03), (-.01, -.03), (-.06, -.2), (.12, .04), (.01, .04)])
                .At(0, .64, .57);
        var shell = Blueprints.Solid(
            "Body",
            Cylinder(Slate, .68, .16).Up(.06)
                + Cylinder(Snow, .66, .3, .12).Up(.14)
                + Dome(Teal, .45, .3).Up(.42)
                + (Ball(Snow, .11, .13, .06) + Ball(Ink, .06).At(0, 0, .03)).At(.15, .56, .36).MirrorX()
                + Rod(Steel, .02, (0, .7, 0), (0, .95, -.08))
                + Ball(Coral, .07).At(0, .98, -.08)
        );
        var brush = Blueprints.Solid("Brush", Rod(Mustard, .025, (0, .07, 0), (0, .06, .3)).Ring(5));
        return (Piece.Standing(station) with { Type = InteractiveItemType.CleanerRobot, Walkable = true }).Fit(root =>
        {
            var dock = root.AddChild(Parked.ToNode("Station"));
            var robot = root.AddChild(Parked.ToNode("Robot"));
            var body = robot.AddChild(shell());
            Node[] brushes = [robot.AddChild(brush.At((-.45, 0, .45))()), robot.AddChild(brush.At((.45, 0, .45))())];
            var work = Clip.Loop(
                "Work",
                .6f,
                (_, t) =>
                {
                    body.LocalEuler = new Vector3(0, 6 * float.SinPi(2 * t), 0);
                    (brushes[0].LocalEuler, brushes[1].LocalEuler) = (
                        new Vector3(0, 360 * t, 0),
                        new Vector3(0, -360 * t, 0)
                    );
                }
            );
            robot.Add(
                new Animator(
                    new StateMachine(
                        [Clip.Still("Idle"), work],
                        new Transition("Idle", "Work") { If = ["work"] },
                        new Transition("Work", "Idle") { Unless = ["work"] }
                    )
                )
            );
            robot.Add(new NavAgent { Enabled = false });
            root.Add(new CleanerRobot(robot, dock));
        });
    }
}
