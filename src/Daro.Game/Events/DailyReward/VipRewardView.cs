/*
 * Lays out the window for a VIP's daily diamonds, whose collect button has the event manager
 * destroy the window, note the date and add the diamonds.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

internal sealed class VipRewardView() : WindowView<VipRewardController>(Path)
{
    public const string Path = "Prefabs/UI/VIPRewardInfo";

    /// <summary>
    /// Quantity must be bound here, because the controller's OnCreated writes the amount into it.
    /// No close action is passed, which leaves collecting as the window's own way out.
    /// </summary>
    protected override UiNode Build(VipRewardController c) =>
        Window(
                "VipGift",
                "vip",
                close: null,
                Shining(Icon("diamond", 180), 340)
                    .Holding(
                        Ribbon(Title().Named("Quantity").Centered().Ref(out c.Quantity), Theme.Violet)
                            .MinWidth(120)
                            .At(Anchor.Bottom, 0, 10),
                        Confetti()
                    ),
                Text("VipGiftInfo").Centered(),
                Buttons(
                    Button("Collect", Tone.Go, () => EventQuestManager.Instance.CollectVipReward())
                        .Dismissing()
                        .MinWidth(280)
                )
            )
            .Headed(Theme.Violet)
            .Width(720);
}
