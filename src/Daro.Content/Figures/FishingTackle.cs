/*
 * Equips a rod's node with a bobber, a line, two rope points and an audio source, and hands them
 * all to a FishingRod component. Bobber and line start hidden.
 */
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures;

/// <summary>The line and the bobber of a rod.</summary>
internal static class FishingTackle
{
    /// <summary>
    /// Shared by the stem and the "Eye" node, so the line meets the stem's top.
    /// </summary>
    private const float StemHeight = 0.36f;

    private static readonly Mesh BobberMesh = (
        Ball(Palette.Snow, 0.16)
        + Dome(Palette.Cherry, 0.17, 0.2)
        + Rod(Palette.Cherry, 0.03, (0, 0, 0), (0, StemHeight, 0))
    ).ToMesh();

    /// <summary>
    /// The tip is in the rod's own space and must match the modelled end, as HandProps ensures with
    /// RodTip.
    /// </summary>
    public static void Rig(Node rod, Vector3 tip)
    {
        var bobber = rod.AddChild(new Node("Bobber", new MeshRenderer(BobberMesh, new Material("bobber"))));
        bobber.Active = false;
        rod.Add(
            new FishingRod
            {
                LineRenderer = rod.Add(
                    new LineRenderer
                    {
                        Enabled = false,
                        Width = 0.03f,
                        Color = Palette.Cream,
                    }
                ),
                Bobber = bobber,
                RodRopePoint = rod.AddChild(new Node("Tip") { LocalPosition = tip }),
                BobberRopePoint = bobber.AddChild(new Node("Eye") { LocalPosition = Vector3.UnitY * StemHeight }),
                AudioSource = rod.Add(new AudioSource { Loop = true }),
            }
        );
    }
}
