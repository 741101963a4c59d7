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
    /// What a need has just lost, unseen at other times, stands for a moment in its icon's place: the icon fades, the
    /// amount swells in, rests and fades, and the icon comes back. It stays in the icon's room, clear of the bar and of
    /// the buttons beside the card, and the two are never seen on top of each other.
    /// </summary>
    public static Clip LostInPlaceOf(UiNode icon, Label amount)
    {
        amount.Alpha = 0;
        return Clip.Once(LostState, 1.4f, Show).Then(Motion.IdleState);

        void Show(Node _, float t)
        {
            amount.Alpha = Math.Clamp(MathF.Min((t - 0.06f) / 0.1f, (0.9f - t) / 0.12f), 0, 1);
            icon.Alpha = Math.Clamp(MathF.Max(1 - t / 0.06f, (t - 0.9f) / 0.08f), 0, 1);
            Motion.Scale(amount, 0.5f + 0.5f * Ease.OutBack(Math.Clamp((t - 0.06f) / 0.16f, 0, 1)));
        }
    }

    /// <summary>A tag, unseen at other times, drops from its counter and fades as the counter's icon gives a little.</summary>
    public static Clip Spent(UiNode tag, Vector2 drift)
    {
        var start = tag.AnchoredPosition;
        tag.Alpha = 0;
        return Clip.Once(LostState, 1.4f, Show).Then(Motion.IdleState);

        void Show(Node icon, float t)
        {
            tag.AnchoredPosition = start + drift * Ease.Out(t);
            tag.Alpha = Math.Clamp(MathF.Min(t / 0.08f, (1 - t) / 0.3f), 0, 1);
            Motion.Scale(icon, 1 - 0.16f * MathF.Sin(MathF.PI * MathF.Min(1, t / 0.3f)));
        }
    }
}
