/*
 * Shows daily rewards, tasks, the wheel, the pinboard, the shop and the Halloween scenes. Most of
 * the staging lies in the save, which sets the streak, tasks, level or currency that a screen
 * depends on, so the scripts are mostly a few clicks. Those with an empty script count on the game
 * to open the dialog by itself once such a save is loaded.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

internal sealed class RewardShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of("daily-reward", Saves.Tenant().WithStreak(days: 3), _ => { }),
            Shot.Of(
                "daily-reward-vip",
                Saves.Tenant().WithVip(VipType.Platinum).WithStreak(days: 8),
                game => game.Click("DailyRewards/Collect")
            ),
            Shot.Of("vip-gift", Saves.Tenant().WithVipGiftDue(VipType.Gold), _ => { }),
            Shot.Of("daily-tasks", Busy(), game => game.Click("TaskButton")),
            Shot.Of("achievements", Busy(), game => game.Click("TaskButton").Click("Achievements")),
            Shot.Of("item-offer", Saves.Tenant(), _ => EventQuestManager.Instance.PlayOfferRandomItemVideo()),
            Shot.Of("wheel", Saves.Tenant().WithWheelReady(), game => game.Click("ButtonWheel")),
            Shot.Of(
                "wheel-locked",
                Saves.Tenant().WithFile(SaveDataType.WheelOfLuck, 240),
                g => g.Click("ButtonWheel")
            ),
            Shot.Of(
                "wheel-won",
                Saves.Tenant().WithVip(VipType.Gold).WithWheelReady(),
                game => game.Click("ButtonWheel").Click("WheelSpin").Wait(5.5f)
            ),
            Shot.Of("pinboard", Saves.Tenant().WithLevel(7).WithNeighbours(600, 250, 80, 400), OpenFullPinboard),
            Shot.Of("shop", Shopper(), game => game.Click("ShopButton")),
            Shop("shop-vip", ShopSections.Vip),
            Shop("shop-items", ShopSections.Item),
            Shop("shop-coins", ShopSections.Money),
            Shop("shop-bundles", ShopSections.PetBundle),
            Shot.Of("robot-gift", Shopper(), game => game.Click("ShopButton").Click("cleaner_robot/GetForFree")),
            Shot.Of("special-offer", Saves.Tenant().WithLevel(3).WithSpecialOfferUnseen(), _ => { }),
            Halloween("shop-halloween", Shopper(), game => game.Click("ShopButton").Wait(1.2f)),
            Halloween(
                "witch",
                ShowHomes.Cottage().At(InGameStatus.Sleep, minutes: 118),
                game => WaitForTheWitch(AtHome.Settle(game))
            ),
        ];

    private static Saves Shopper() => Saves.Tenant(coins: 2400, diamonds: 35);

    /// <summary>
    /// Mixes claimed, claimable and unfinished entries, so that the task and achievement screens
    /// show each state: of the ten tasks, three are claimed and two can be.
    /// </summary>
    private static Saves Busy() =>
        Saves
            .Tenant()
            .WithTasks([1, 5, 7, 32, 11, 19, 6, 26, 29, 30], claimed: 3, claimable: 2)
            .WithFile(SaveDataType.Achievements, new AchievementSave { Collecteds = [1], Colletables = [2, 11, 18] });

    /// <summary>
    /// The section is used as a node name under BottomMenu, so it must match the button there.
    /// </summary>
    private static Shot Shop(string name, string section) =>
        Shot.Of(name, Shopper(), game => game.Click("ShopButton").Click($"BottomMenu/{section}"));

    /// <summary>
    /// Passes zero seconds, so each script has to do its own waiting, such as the 1.2 after the
    /// shop opens.
    /// </summary>
    private static Shot Halloween(string name, Saves saves, Action<GameDriver> drive) =>
        Shot.Of(name, saves, drive, seconds: 0, GameDriver.OnHalloween);

    private static void OpenFullPinboard(GameDriver game)
    {
        // Adds what the second mission requires before the pinboard opens, so that the board finds
        // it in the inventory. At least two missions must load.
        foreach (var id in SaveManager.Instance.LoadPinboardMissions()[1].Requirements)
            InventoryManager.Instance.AddItem(id, organic: false, animated: false);
        EventQuestManager.Instance.OpenPinboard();
    }

    private static void WaitForTheWitch(GameDriver game)
    {
        var witch = game.WaitUntil(game.Shows<WitchController>).Find<WitchController>().Witch;
        var middle = game.App.Screen.Size / 2;
        // The witch's position is projected afresh at each check, while the middle of the screen
        // is read once. The wait ends when she is less than 380 from it, measured in screen units.
        game.Wait(2).WaitUntil(() => Vector2.Distance(Camera.Main!.WorldToScreen(witch.Position), middle) < 380, 60);
    }
}
