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

    /// <summary>A label, unseen at other times, drifts away and fades.</summary>
    public static Clip Lost(Label amount, Vector2 drift)
    {
        var start = amount.AnchoredPosition;
        amount.Alpha = 0;
        return Clip.Once(LostState, 1.2f, Show).Then(Motion.IdleState);

        void Show(Node _, float t) =>
            (amount.AnchoredPosition, amount.Alpha) = (start + drift * Ease.Out(t), MathF.Min(1, 3 * (1 - t)));
    }
}
