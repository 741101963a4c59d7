/*
 * Builds the streak's window: one card for each configured day, then a row that holds the collect
 * button, the claimed mark and both multiplier offers. It hands the nodes to the controller, which
 * later switches them; all but the collect button start hidden.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

internal sealed class DailyRewardView() : WindowView<DailyRewardScreenController>(Path)
{
    public const string Path = "Prefabs/UI/DailyRewards";

    private const int DaysPerRow = 5;
    private const float DayWidth = 250;
    /// <summary>
    /// Two ordinary cards and the gap between them, so a big day keeps to the columns.
    /// </summary>
    private const float BigDayWidth = 2 * DayWidth + Theme.Gap;

    protected override UiNode Build(DailyRewardScreenController c)
    {
        // Cards are added in day order because the controller uses the day's number as index into
        // Frames.
        foreach (var (day, reward) in DailyClaim.Days.Index())
            c.Frames.Add(new RewardFrame(day, reward).Width(reward.BigReward ? BigDayWidth : DayWidth));

        // Nine days give rows of 5 and 4.
        var window = Window(
            "DailyReward",
            "calendar",
            c.OnClose,
            Note("DailyRewardHint").Centered(),
            Column(c.Frames.Chunk(DaysPerRow).Select(days => Row(days).Along(Align.Center))),
            Buttons(
                Button("Collect", Tone.Go, () => c.CollectReward(1)).MinWidth(300).Ref(out c.CollectButton),
                Row(Icon("tick"), Heading("Claimed").Ink(Theme.GoodInk))
                    .Named("Claimed")
                    .Size(300, Theme.ButtonHeight)
                    .Along(Align.Center)
                    .Hidden()
                    .Ref(out c.Claimed),
                Button("DoubleIt", Tone.Special, () => AdManager.Instance.PlayDoubleDailyRewardVideo(), "ad")
                    .MinWidth(300)
                    .Hidden()
                    .Ref(out c.DoubleOfferButton),
                Button(Raw(""), Tone.Special, c.CollectAsVip, "vip")
                    .Named("VipOffer")
                    .Holding(Heading().FontSize(26).Ink(Theme.Mustard).Ref(out c.MultiplierText))
                    .MinWidth(300)
                    .Hidden()
                    .Ref(out c.VipOfferButton)
            )
        );
        // Stays hidden until CollectReward shows it, so the player collects before closing.
        c.CloseButton = window.CloseButton!.Hidden();
        return window.Headed(Theme.Coral).Width(1400);
    }
}
