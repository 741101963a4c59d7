using Daro.Engine.Animation;

namespace Daro.Game.Foundation;

/// <summary>The states that the HUD's parts can play.</summary>
internal static class HudClips
{
    public const string GainState = "Gain";
    public const string LostState = "Lost";
    public const string WarnState = "Warn";
    public const string NotifyState = "Notify";
    public const string ReadyState = "Ready";
    public const string HighlightState = "Highlight";

    public static Clip Gain => Motion.Bump(GainState);

    /// <summary>Three strong beats.</summary>
    public static Clip Highlight =>
        Clip.Once(
                HighlightState,
                1.8f,
                (node, t) => Motion.Scale(node, 1 + 0.25f * MathF.Abs(MathF.Sin(3 * MathF.PI * t)))
            )
            .Then(Motion.IdleState);

    /// <summary>
    /// What was just lost, unseen at other times, stands for a moment in the place of what it belongs to, such as a
    /// need's icon or a counter's amount: it springs up there at once, rests and fades, and that comes back. So it lies
    /// over nothing around it, the two are never seen on top of each other, and a loss that follows another before it
    /// has faded only springs up again.
    /// </summary>
    public static Clip LostInPlaceOf(UiNode owner, Label amount)
    {
        amount.Alpha = 0;
        return Clip.Once(LostState, 1.4f, Show).Then(Motion.IdleState);

        void Show(Node _, float t)
        {
            amount.Alpha = Math.Clamp((0.9f - t) / 0.12f, 0, 1);
            owner.Alpha = Math.Clamp((t - 0.9f) / 0.08f, 0, 1);
            Motion.Scale(amount, 0.6f + 0.4f * Ease.OutBack(MathF.Min(1, t / 0.16f)));
        }
    }
}
