/*
 * Draws a day's card from its reward: a ribbon with the day's number, a picture of the prize and
 * lines for the amounts. The highlight and the claimed veil are built hidden, and the window's
 * controller switches them through the two public nodes.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

/// <summary>The card of one day of the streak.</summary>
internal sealed class RewardFrame : Image
{
    private const float Radius = 24;
    private const float Lip = 4;

    private static readonly Sprite Plain = new PanelSprite(Color.White, Radius, "day") { Lip = (Theme.Sand, Lip) };

    private static readonly Sprite Big = new PanelSprite(Color.Hex(0xEEE7FF), Radius, "big-day")
    {
        Lip = (Color.Hex(0xCDBFF0), Lip),
    };

    private static readonly Sprite Today = new PanelSprite(Theme.ChosenCard, Radius, "today")
    {
        Rim = (Theme.Mustard, 6),
    };

    private static readonly Sprite Veil = new PanelSprite(Theme.Paper.WithAlpha(0.62f), Radius, "veil");

    public RewardFrame(int day, DailyRewardModel reward)
        : base(reward.BigReward ? Big : Plain)
    {
        Selected = new Image(Today).Named("Selected").Cover().Hidden();
        // The inset equals the panel's lip, so the veil covers the card's face and leaves the lip
        // bare.
        ClaimedOverlay = new Image(Veil)
            .Named("ClaimedOverlay")
            .Cover(new(0, 0, 0, Lip))
            .Holding(Icon("tick", 64).At(Anchor.TopRight, 8, 10).Animated(Motion.PopIn("Show")))
            .Hidden();

        // Days count from 0 in code and from 1 on the card, so day 0 reads "1."
        var title = Raw($"{day + 1}. {Texts.Get("Day")}");
        this.Named($"Day{day + 1}").AsColumn().Gap(6).Padding(10, 16, 10, 14 + Lip).Height(290);
        // Selected comes first and the overlay last, which puts the highlight behind the contents
        // and the veil over them.
        this.Holding(
            Selected,
            Ribbon(Caption(title).Named("Title"), reward.BigReward ? Theme.Violet : Theme.Teal),
            Prize(day, reward).Flex(),
            Lines(Amounts(reward), reward.Items.Count > 0 ? ItemLine(reward) : null).Named("Rewards").Height(72),
            ClaimedOverlay
        );
    }

    public UiNode Selected { get; }
    public UiNode ClaimedOverlay { get; }

    private static UiNode Prize(int day, DailyRewardModel reward)
    {
        // Returning here for a reward without items also keeps the division below from meeting a
        // zero count.
        if (reward.Items.Count == 0)
            return Stack(Icon(day == 0 ? "Icons/packages/few-coins" : "Icons/packages/coin-stack", 116));

        // Items share a width of 216 up to a limit of 104: two get 104 each, three get 72. A big
        // day's pictures keep 112 whatever their number.
        var size = reward.BigReward ? 112 : Math.Min(104, 216 / reward.Items.Count);
        var items = Row(reward.Items.Select(id => Picture(InventoryManager.GetItemIcon(id), size))).Gap(2);
        return reward.BigReward ? Stack(Shining(items, 170).Named("BigReward").At(Anchor.Center)) : Stack(items);
    }

    /// <summary>
    /// An amount of zero leaves its heading out.
    /// </summary>
    private static UiNode Amounts(DailyRewardModel reward) =>
        Row(
                reward.Money > 0 ? Heading(Coins(reward.Money)).FontSize(28) : null,
                reward.Diamond > 0 ? Heading(Diamonds(reward.Diamond)).FontSize(28) : null
            )
            .Along(Align.Center);

    /// <summary>
    /// Counts entries, so an id listed twice counts as 2.
    /// </summary>
    private static Label ItemLine(DailyRewardModel reward) =>
        Caption(Raw($"{reward.Items.Count}x {Texts.Get("ValuableItem")}")).FontSize(22).Ink(Theme.SoftInk).Centered();
}
