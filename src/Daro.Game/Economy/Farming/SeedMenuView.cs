/*
 * Builds the seed window and its rows. Build hands an empty two-column grid to SeedMenu, whose
 * Offer refills it with one SeedRow per seed. A row without a sow action gets a lock button that
 * only explains that the seed needs a tree bed, while the others show the price and start the
 * purchase. The count of harvested food is hidden at zero.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class SeedMenuView() : WindowView<SeedMenu>(Path)
{
    public const string Path = "Prefabs/UI/SeedList";

    /// <param name="sow">None for a tree that does not fit the bed.</param>
    public static UiNode SeedRow(SeedItem seed, int harvested, Action? sow) =>
        ListRow(
                Framed(Picture(InventoryManager.GetItemIcon(seed.FoodId), 72)),
                Lines(
                        Heading(Raw(seed.Name)).Named("Title"),
                        Note(Format("GrowingTime", seed.DurationInDay)).Named("GrowingTime").FontSize(22),
                        Note(Format("HarvestedSeedInInventory", harvested))
                            .Named("Count")
                            .FontSize(22)
                            .Ink(Theme.GoodInk)
                            .Hidden(harvested == 0)
                    )
                    .Gap(0)
                    .Flex(),
                sow is null
                    ? Button(Raw(""), Tone.Quiet, () => PopUp.Tell("Warning", "OnlyTreeSlot"), "lock")
                        .Named("ButtonLocked")
                        .Gap(0)
                    : Button(Coins(seed.Price), Tone.Go, sow).Named("ButtonApply")
            )
            .Named(seed.Key);

    /// <summary>
    /// Closing goes through FarmManager, which holds the menu's node in screenObject and has to
    /// clear that field as it destroys the node.
    /// </summary>
    protected override UiNode Build(SeedMenu c) =>
        Window(
                "SelectSeed",
                "Icons/grey-icons/sow",
                () => FarmManager.Instance.CloseSeedMenu(),
                Scroll(Grid(2).Gap(12).Ref(out c.Content))
            )
            .Headed(Theme.Green)
            .Size(1340, Theme.TallestWindow);
}
