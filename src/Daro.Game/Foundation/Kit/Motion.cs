using Daro.Engine.Animation;

namespace Daro.Game.Foundation.Kit;

/// <summary>The small motions of the UI, as clips for an <see cref="Animator"/> on the node that moves.</summary>
public static class Motion
{
    public const string IdleState = "Idle";

    public static Clip Idle => Clip.Still(IdleState);

    /// <summary>Swells once and goes back to <see cref="Idle"/>.</summary>
    public static Clip Bump(string name, float by = 0.16f) =>
        Clip.Once(name, 0.25f, (node, t) => Scale(node, 1 + by * MathF.Sin(t * MathF.PI))).Then(IdleState);

    /// <summary>Breathes for as long as it plays.</summary>
    public static Clip Pulse(string name, float by = 0.08f) =>
        Clip.Loop(name, 1, (node, t) => Scale(node, 1 + by * (0.5f - MathF.Cos(t * MathF.Tau) / 2)));

    /// <summary>Wiggles, rests, and wiggles again.</summary>
    public static Clip Wiggle(string name) =>
        Clip.Loop(
            name,
            1.6f,
            (node, t) => Turn(node, t < 0.4f ? 12 * MathF.Sin(t * 15 * MathF.PI) * (1 - t / 0.4f) : 0)
        );

    public static Clip Spin(string name, float seconds) => Clip.Loop(name, seconds, (node, t) => Turn(node, -360 * t));

    /// <summary>Springs up from nothing.</summary>
    public static Clip PopIn(string name) => Clip.Once(name, 0.25f, (node, t) => Scale(node, Ease.OutBack(t)));

    /// <summary>Gives a node clips to play; the first starts by itself.</summary>
    public static T Animated<T>(this T node, params Clip[] clips)
        where T : UiNode => node.With(new Animator(clips));

    public static T Animated<T>(this T node, out Animator animator, params Clip[] clips)
        where T : UiNode => node.With(animator = new Animator(clips));

    public static void Scale(Node node, float scale) => node.LocalScale = new Vector3(scale);

    /// <summary>Anticlockwise, in degrees.</summary>
    public static void Turn(Node node, float degrees) => node.LocalEuler = new Vector3(0, 0, degrees);
}
