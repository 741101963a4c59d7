/*
 * Adds a line and a float to the rod's node, then repositions both on each late update from the
 * angler's place and the rod's tip.
 */
using Daro.Engine.Geometry;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures;

/// <summary>Runs a rod's line from its tip to a float that bobs on the water in front of the angler.</summary>
internal sealed class FishingLine(Vector3 tip) : Component
{
    /// <summary>
    /// In the angler's space, four units ahead; OnLateUpdate replaces the Y.
    /// </summary>
    private static readonly Vector3 Cast = new(0.1f, 0, 4);
    private static readonly Mesh FloatMesh = (
        Ball(Palette.Snow, 0.13) + Dome(Palette.Cherry, 0.14, 0.16) + Rod(Palette.Cherry, 0.025, (0, 0, 0), (0, 0.3, 0))
    ).ToMesh();

    private readonly LineRenderer line = new()
    {
        Width = 0.025f,
        Sag = 0.12f,
        Color = Palette.Cream,
    };
    private readonly Node bobber = new("Float", new MeshRenderer(FloatMesh, new Material("float")));

    protected override void OnCreated()
    {
        Node.Add(line);
        Node.AddChild(bobber);
        // Places both ends at once, so the line does not start out unplaced.
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        // Without a Figure above it, the rod itself serves as the angler.
        var angler = Node.InParents<Figure>()?.Node ?? Node;
        // Bobs 0.04 up and down about every 2.1 seconds (2π / 3). The world pose keeps the float
        // upright and clear of the rod's own swing.
        bobber.SetPose(angler.ToWorld(Cast with { Y = 0.04f * MathF.Sin(3 * App.Seconds) }), Quaternion.Identity);
        line.From = Node.ToWorld(tip);
        line.To = bobber.Position;
    }
}
