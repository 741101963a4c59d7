using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

/// <summary>The card that announces a new level of a job or a skill. Play goes on round it.</summary>
internal static class LevelUpBanner
{
    public const float Seconds = 6.5f;

    /// <param name="edge">The screen's top or bottom, which the card keeps <paramref name="distance"/> from.</param>
    public static UiNode Build(
        string icon,
        out Label level,
        Label message,
        Vector2 edge,
        float distance,
        Button? close = null
    )
    {
        var medal = Shining(Icon(icon, 88), 150).Holding(Ribbon(level = Heading(), Theme.Violet).At(Anchor.Bottom));
        var card = Card(medal, Lines(Title("Congratulations").FontSize(38), message).Flex(), close)
            .AsRow()
            .Width(820)
            .At(edge, 0, edge == Anchor.Top ? -distance : distance)
            .Animated(Motion.PopIn("Show"));
        // The confetti flies behind the medal and the words, so that none lands on the new level.
        card.AddChild(Confetti().At(Anchor.Center)).SiblingIndex = 0;
        return new Canvas("Canvas", SortOrders.Gains).Holding(card);
    }
}
