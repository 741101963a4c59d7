/*
 * Pictures the inventory, chest, supermarket, kitchen, garden and pinboard screens. An entry pairs
 * a shot's name with the save the game starts from and a script of driver calls that leads to the
 * state to picture. Stocked and Gardener prepare saves, while Oven, FillCart and Knock hold
 * opening steps that several scripts share and hand the driver back so that the chain can go on.
 * Scripts reach the UI through names such as "Coupon-30/Use", so a renamed control needs its
 * script changed too.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

internal sealed class EconomyShots : IShots
{
    /// <summary>
    /// Minutes in a day, 24 × 60, so that crop times can be written in days: 1.5f * Day is 2160.
    /// </summary>
    private const int Day = 1440;

    /// <summary>
    /// Each read builds the shots and their saves anew, but a script runs only when its delegate is
    /// called. The overflowing inventory adds ids 9003 to 9010 to the stock. The two chest shots
    /// share one path and differ in taps: two leave the chest shut, five and a wait show it opened.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of("inventory", Stocked(), game => game.Click("InventoryButton").Click("OrganicPizza")),
            Shot.Of("inventory-empty", Saves.Tenant(), game => game.Click("InventoryButton")),
            Shot.Of(
                "inventory-overflowing",
                Stocked().WithItems(Enumerable.Range(9003, 8)),
                game => game.Click("InventoryButton").Click("SelectSeveral").Click("Flour").Click("Coupon-30")
            ),
            Shot.Of(
                "inventory-sell",
                Stocked(),
                game => game.Click("InventoryButton").Click("Tomato").Click("SellAll")
            ),
            Shot.Of(
                "inventory-preview",
                Stocked(),
                game => game.Click("InventoryButton").PressAt(game.PointOn("Buff-Skill"))
            ),
            Shot.Of("chests", Stocked(), game => game.Click("ButtonChest")),
            Shot.Of("chest-closed", Stocked(), game => Knock(game, times: 2)),
            Shot.Of("chest", Stocked(), game => Knock(game, times: 5).Wait(5)),
            Shot.Of("supermarket", Stocked(), game => game.OpenSupermarket().AddToCart("Tomato", 3)),
            Shot.Of("supermarket-add", Stocked(), game => game.OpenSupermarket().Click("Apple")),
            Shot.Of("supermarket-coupons", Stocked(), game => FillCart(game).Click("UseCoupon")),
            Shot.Of("supermarket-cart", Stocked(), game => FillCart(game).Click("UseCoupon").Click("Coupon-30/Use")),
            Shot.Of("cooking", Stocked(), game => Oven(game).Click("TomatoSoup/ButtonUse")),
            Shot.Of("cooking-foods", Stocked(), game => Oven(game).Click("Slot0")),
            Shot.Of("cooking-missing", Saves.WithKitchen(), game => Oven(game).Click("TomatoSoup/ButtonUse")),
            Shot.Of(
                "cooking-learned",
                Stocked(),
                game => Oven(game).Click("Fries/ButtonUnlock").ClickText(Texts.Get("Sure")).Wait(6)
            ),
            Shot.Of("cooking-done", Stocked(), game => Oven(game).Click("TomatoSoup/ButtonUse").Click("Cook").Wait(22)),
            Shot.Of("fridge", Stocked(), game => game.Open(InteractiveItemType.Fridge)),
            Shot.Of("fridge-empty", Saves.WithKitchen(), game => game.Open(InteractiveItemType.Fridge)),
            Shot.Of("garden", Gardener(), game => AtHome.Settle(game).PanTo(game.Bed(2).Node.Position)),
            Shot.Of("garden-seeds", Saves.Owner().WithItems(ItemIds.Tomato), game => game.Tend(1)),
            Shot.Of("garden-locked", Saves.Owner(), game => game.Tend(3, "Locked")),
            Shot.Of("garden-close", Gardener(), CloseToTheBeds),
            Shot.Of("pinboard-empty", Saves.Tenant(), OpenEmptyPinboard),
        ];

    /// <summary>
    /// The inventory scripts click Tomato, Flour, Coupon-30 and others by name, so dropping an id
    /// here can leave a click without its target. An id is repeated to pass it more than once, as
    /// ChestKey is three times. The item marked as new, 11001, is also among the items given.
    /// </summary>
    private static Saves Stocked() =>
        ShowHomes
            .Hostel()
            .WithLevel(12)
            .WithOrganicItems(9002, 9009, 9009, 9017, 9024)
            .WithItems(9000, 9000, 9001, 9002, 9002, 9002, 9012, 9016, 10002, 11001, 11502, 11601, 11601, 11603)
            .WithItems(ItemIds.RareChest, ItemIds.EpicChest, ItemIds.ChestKey, ItemIds.ChestKey, ItemIds.ChestKey)
            .WithFile(SaveDataType.Recipe, new[] { 2, 4, 9 })
            .WithFile(SaveDataType.NewItemNotif, new NewItemNotif[] { new(11001, Organic: false) });

    /// <summary>
    /// Beds 3 and 4 are added to FarmSlots because crops go into beds 1 to 4, and bed 3 is locked
    /// for a plain owner, as the garden-locked shot shows.
    /// </summary>
    private static Saves Gardener() =>
        ShowHomes
            .Cottage()
            .With(ada => ada.FarmSlots.AddRange([3, 4]))
            .WithCrops(
                (1, 8002, 2 * Day, true),
                (2, 8009, 1.5f * Day, true),
                (3, 8005, 2 * Day, false),
                (4, 8010, 7 * Day, true)
            );

    /// <summary>The gardener among the beds, seen close up as a player who zooms in on them sees them.</summary>
    private static void CloseToTheBeds(GameDriver game)
    {
        var (bed, neighbour) = (game.Bed(2).Node.Position, game.Bed(4).Node.Position);
        // Carries the line from the neighbour through the bed on by 0.8 of their distance. With
        // the neighbour at 0 and the bed at 2, the gardener stands at 3.6 and the camera below
        // aims halfway, at 2.8.
        var beside = bed + 0.8f * (bed - neighbour);
        AtHome.Settle(game);
        CharacterManager.Instance.PlayerController!.TeleportTo(beside, Rotations.Yaw(AtHome.FacingTheView));
        game.PanTo(Vector3.Lerp(bed, beside, 0.5f)).Scroll(6);
    }

    private static void OpenEmptyPinboard(GameDriver game)
    {
        // The empty list must be saved before the board opens, or the board would open on whatever
        // missions were there.
        SaveManager.Instance.SavePinboardMissions([]);
        game.Open(InteractiveItemType.Pinboard);
    }

    private static GameDriver Oven(GameDriver game) => game.Open(InteractiveItemType.Oven);

    /// <summary>
    /// Ends on the cart page, where both callers go on to click UseCoupon.
    /// </summary>
    private static GameDriver FillCart(GameDriver game) =>
        game.OpenSupermarket()
            .AddToCart("Tomato", 3)
            .AddToCart("Flour", 2)
            .AddToCart("Strawberry", 1)
            .Click("GoToCart");

    private static GameDriver Knock(GameDriver game, int times)
    {
        game.Click("ButtonChest").Click("Rare-Chest/ButtonOpen");
        for (var tap = 0; tap < times; tap++)
            game.Click("OpenTap");
        return game;
    }
}
