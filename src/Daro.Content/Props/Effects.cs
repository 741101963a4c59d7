/*
 * Makes short-lived effects: two particle bursts and a marker that shows a chosen spot. Each is a
 * root node with a Lifespan, which destroys the node after a set time, so whoever spawns one need
 * not clean up. The marker's geometry is built once by the outer call, and the function it returns
 * makes the nodes and their animation for one use.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Props;

/// <summary>Effects that play once where they are put, and then remove themselves.</summary>
internal sealed class Effects : IResourceSource
{
    private const float MarkerSeconds = .7f;

    public void Register(ResourceIndex index)
    {
        index.AddTemplate(Puff.Path, () => Burst("Puff", ParticleStyle.Puff, 2));
        index.AddTemplate("Prefabs/Confettis", () => Burst("Confettis", ParticleStyle.Confetti, .5f));
        index.AddModel("Prefabs/DestinationIndicator", Marker);
    }

    private static Node Burst(string name, ParticleStyle style, float height)
    {
        // The root lives for the upper end of the style's range of seconds, so that particles are
        // not cut off early.
        var root = new Node(name, new Lifespan(style.Seconds.Max));
        root.AddChild(Blueprints.Particles("Particles", style, (0, height, 0))());
        return root;
    }

    /// <summary>A ring that spreads on the ground while a pin drops into it.</summary>
    private static Func<Node> Marker()
    {
        var ring = Blueprints.Glowing("Ring", Torus(Snow, .75, .07, 24).Up(.1));
        var pin = Blueprints.Glowing(
            "Pin",
            Lathe(Teal, [(0, 0), .. Curves.Arc((0, .72), (.3, .3), -25, 90, 5)]).Gradient(Teal, Mint).Up(.1)
        );
        // The animation captures the two nodes made in this call, so markers shown at the same
        // time move independently.
        return () =>
        {
            var root = new Node("DestinationIndicator", new Lifespan(MarkerSeconds));
            var (spreading, dropping) = (root.AddChild(ring()), root.AddChild(pin()));
            root.Add(
                new Animator(
                    Clip.Once(
                        "Mark",
                        MarkerSeconds,
                        (_, t) =>
                        {
                            // As t runs from 0 to 1, the size springs up by t = .38, holds, and
                            // shrinks after t = .75. The .05 and .01 keep the scale above zero at
                            // both ends.
                            float size = Ease.OutBack(MathF.Min(1, .05f + t * 2.5f)) * Math.Clamp((1 - t) * 4, .01f, 1);
                            spreading.LocalScale = dropping.LocalScale = new Vector3(size);
                            // The pin starts 1 up, touches the ground at t = 1/3, rebounds to
                            // about .11 near t = 2/3 and comes to rest at t = 1.
                            dropping.LocalPosition =
                                Vector3.UnitY * MathF.Abs(float.CosPi(t * 1.5f)) * (1 - t) * (1 - t);
                        }
                    )
                )
            );
            return root;
        };
    }

    private sealed class Lifespan(float seconds) : Component
    {
        protected override void OnCreated() => Node.DestroyAfter(seconds);
    }
}
