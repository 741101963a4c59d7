/*
 * Registers the ball's model under the path that BasketballController names. Bake builds the mesh
 * once and returns a delegate, which gives each new ball its own collider, body and bounce sound.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Physics;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Props;

/// <summary>The ball of the basketball game. It meets the ground and the hoop, but no wall can shut it out of play.</summary>
internal sealed class Basketball : IResourceSource
{
    private const float Radius = 0.33f;
    private const double SeamWidth = 0.012;

    public void Register(ResourceIndex index) => index.AddModel(BasketballController.BallPath, Bake);

    private static Func<Node> Bake()
    {
        var equator = Torus(Ink, Radius - .004, SeamWidth, 32);
        // A circle of .76 of the radius, set .635 from the centre, lies at about .99 of the
        // radius, since .76² + .635² is about .98. The seam is thus half sunk and its outer edge
        // shows.
        var sideSeams = Torus(Ink, .76 * Radius, SeamWidth, 32).Up(.635 * Radius).MirrorY().TurnZ(90);
        var model = Blueprints.Solid(
            "Basketball",
            (Ball(Tangerine, Radius, 28) + equator + equator.TurnZ(90) + sideSeams).TurnY(24).TurnX(-20).TurnZ(18)
        );
        return () =>
        {
            var ball = model();
            ball.Add(new SphereCollider { Radius = Radius });
            ball.Add(
                new RigidBody
                {
                    Mass = 0.25f,
                    Bounciness = 0.45f,
                    AngularDrag = 0.6f,
                    CollidesWith = LayerMask.Of(
                        Layers.Outdoors,
                        Layers.Ground,
                        Layers.HouseGround,
                        Layers.IgnoreRaycast
                    ),
                }
            );
            // Needs the RigidBody added above, which it looks up on this node when it is created.
            ball.Add(new BounceSound(Resources.Require<AudioClip>("Sounds/Effects/ball-bounce")));
            return ball;
        };
    }
}
