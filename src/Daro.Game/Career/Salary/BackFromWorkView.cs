/*
 * Lays out the summary of a working day: what the work cost, the salary, the need bonuses, the
 * total and the buttons to collect. Build leaves the amounts blank, and BackFromWorkController
 * fills them in Show, calling back to BonusTiles for the tiles.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class BackFromWorkView() : WindowView<BackFromWorkController>(Path)
{
    /// <summary>
    /// CharacterManager creates the summary by this same constant, so the view and its caller stay
    /// in step if it changes.
    /// </summary>
    public const string Path = "Prefabs/UI/BackFromWork";

    public static IEnumerable<UiNode> BonusTiles(StatsSalaryBonus bonus) =>
        [
            BonusTile("Energy", bonus.Energy),
            BonusTile("Fun", bonus.Fun),
            BonusTile("Social", bonus.Social),
            BonusTile("Hygiene", bonus.Hygiene),
            BonusTile("Bladder", bonus.Bladder),
        ];

    /// <summary>
    /// There is no close button, so the player leaves by collecting. ButtonConfirm has no action
    /// until Show adds one, while the other two call their managers directly and wait for Show to
    /// give them a text with the amount.
    /// </summary>
    protected override UiNode Build(BackFromWorkController c) =>
        Window(
            "BackFromWork",
            "job",
            close: null,
            Well(Caption("WorkToll").Ink(Theme.SoftInk), Row().Named("StatsLost").Ref(out c.StatsLost)).Gap(10),
            Sheet(
                Row(Icon("money-bag", 56), Heading("Salary").Flex(), Heading().Ref(out c.Salary)),
                Divider(),
                // Room between the note and the tiles for the ring that the first day's lesson draws round them.
                Column(Lines(Heading("NeedBonuses"), Note("NeedBonusesNote")), Row().Ref(out c.Bonuses)).Gap(28),
                Divider(),
                Row(Title("GrandTotal").FontSize(38).Flex(), Title().Named("GrandTotal").Ref(out c.GrandTotal))
            ),
            Buttons(
                Button("Collect", Tone.Go).Named("ButtonConfirm").MinWidth(280).Ref(out c.ButtonConfirm),
                Button(default, Tone.Go, () => CharacterManager.Instance.GiveDoubleWorkIncomeFromAd(), icon: "vip")
                    .Named("VIPCollectButton")
                    .Ref(out c.VIPCollectButton),
                Button(default, Tone.Special, () => AdManager.Instance.PlayDoubleWorkIncomeVideo(), icon: "ad")
                    .Named("DoubleOfferButton")
                    .Ref(out c.DoubleOfferButton)
            )
        );

    /// <summary>
    /// The need's name serves three times: as caption, as node name (EnergyBonus) and, in lower
    /// case, as icon name. The invariant lower case keeps the icon name the same in any language.
    /// An energy of 72 at the start of a full day earns 7 coins and reads +7; a need that earns
    /// nothing still gets its tile, with +0.
    /// </summary>
    private static UiNode BonusTile(string need, float coins) =>
        Well(Icon(need.ToLowerInvariant(), 52).AlignSelf(Align.Center), Caption(Coins($"+{coins}")).Centered())
            .Named($"{need}Bonus")
            .Gap(6)
            .Padding(12)
            .Flex();
}
