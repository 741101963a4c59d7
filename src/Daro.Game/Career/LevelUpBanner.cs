using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

/// <summary>The card that announces a new level of a job or a skill. Play goes on round it.</summary>
internal static class LevelUpBanner
{
    public const float Seconds = 6.5f;

    public static UiNode Build(string icon, out Label level, Label message, float fromTop, Button? close = null)
    {
        var medal = Shining(Icon(icon, 88), 150).Holding(Ribbon(level = Heading(), Theme.Violet).At(Anchor.Bottom));
        var card = Card(medal, Lines(Title("Congratulations").FontSize(38), message).Flex(), close)
            .AsRow()
            .Width(820)
            .At(Anchor.Top, 0, -fromTop)
            .Animated(Motion.PopIn("Show"))
            .Holding(Confetti().At(Anchor.Center));
        return new Canvas("Canvas", SortOrders.Gains).Holding(card);
    }
}
