using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

/// <summary>The card that announces a new level of a job or a skill. Play goes on round it.</summary>
internal static class LevelUpBanner
{
    public const float Seconds = 6.5f;

    private const float CongratulationsSize = 38;

    /// <summary>A wide card that keeps <paramref name="distance"/> from the top of the screen.</summary>
    public static UiNode AtTop(string icon, out Label level, Label message, float distance) =>
        Celebrating(
            Card(Medal(icon, out level), Lines(Title("Congratulations").FontSize(CongratulationsSize), message).Flex())
                .AsRow()
                .Width(820)
                .At(Anchor.Top, 0, -distance)
        );

    /// <summary>
    /// A card on end to the left of a window of <paramref name="windowWidth"/> in the middle of the screen, so that the
    /// window keeps all its buttons in reach. The narrowest screen leaves the card just room enough.
    /// </summary>
    public static UiNode BesideWindow(string icon, out Label level, Label message, float windowWidth, Button close)
    {
        var width = (Theme.NarrowestScreen - windowWidth) / 2 - Theme.ScreenEdge - Theme.Gap;
        return Celebrating(
            Card(
                    close.At(Anchor.TopRight, -Theme.Gap, -Theme.Gap),
                    Medal(icon, out level).AlignSelf(Align.Center),
                    Title("Congratulations").FontSize(CongratulationsSize - 4).Centered(),
                    message.Centered()
                )
                .Gap(8)
                .Width(width)
                .At(Anchor.Center, -(windowWidth + width) / 2 - Theme.Gap, 0)
        );
    }

    private static UiNode Medal(string icon, out Label level) =>
        Shining(Icon(icon, 88), 150).Holding(Ribbon(level = Heading(), Theme.Violet).At(Anchor.Bottom));

    private static Canvas Celebrating(Image card)
    {
        card.Animated(Motion.PopIn("Show"));
        // The confetti flies behind the medal and the words, so that none lands on the new level.
        card.AddChild(Confetti().At(Anchor.Center)).SiblingIndex = 0;
        return new Canvas("Canvas", SortOrders.Gains).Holding(card);
    }
}
