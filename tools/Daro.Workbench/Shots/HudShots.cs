/*
 * Pictures the HUD by day and night, crowded, with an interaction menu, and after a run of
 * changes. All the shots start from a hostel save and let AtHome.Settle bring the scene to rest.
 * Crowded and Menu then set parts of the UI directly, without the game events that would normally
 * lead there. AfterChanges films its steps and returns the last frame, where the others take a
 * screen at the end.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

internal sealed class HudShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("hud", studio => Settled(studio, Saves.Tenant(coins: 1240, diamonds: 25).At(InGameStatus.Free, 80))),
            new("hud-night", studio => Settled(studio, Saves.Tenant().At(InGameStatus.Sleep, 40))),
            new("hud-vip", Crowded),
            new("hud-menu", Menu),
            new("hud-kept", AfterChanges),
        ];

    /// <summary>
    /// The save's status and balances pass through ShowHomes.Hostel, so callers choose the time and
    /// money and this adds the home.
    /// </summary>
    private static Texture Settled(Studio studio, Saves saves)
    {
        AtHome.Settle(studio.Play(ShowHomes.Hostel(saves))).Wait(1);
        return studio.Screen();
    }

    /// <summary>Everything that the HUD can show, all at once.</summary>
    private static Texture Crowded(Studio studio)
    {
        var saves = Saves.Tenant(coins: 999_999, diamonds: 12_345).WithVip(VipType.Gold).AsAdministrator();
        var game = AtHome.Settle(
            studio.Play(
                ShowHomes.Hostel(saves.WithItems(ItemIds.CommonChest, ItemIds.RareChest)).At(InGameStatus.Morning, 10)
            )
        );
        // Both are read after Play, since they belong to the game that has just been started.
        var (ui, screen) = (UIManager.Instance, GameManager.Instance.GameplayUI);
        var hud = ui.Character;
        // No buff is running: the label and the bar are written by hand and needn't agree with
        // each other.
        foreach (var buff in new[] { hud.ExpBuffIndicator, hud.JobExpBuffIndicator, hud.SkillPointBuffIndicator })
            (buff.Node.Active, buff.DurationText.Text, buff.Progress.FillAmount) = (true, "14:59", 0.3f);
        foreach (
            var node in new[]
            {
                screen.OfferMoneyButton,
                screen.OfferRandomButton,
                screen.HalloweenButton,
                screen.EventButton.Node,
                screen.TaskHighlight,
            }
        )
            node.Active = true;
        screen.ShowSpecialOfferButton(true);
        screen.EventButton.SetBar(60);
        screen.TaskBadge.Count = 2;
        ui.JobsBadge(reset: false);
        ui.EducationBadge(1);
        ui.InventoryBadge(12);
        ui.UpdateWheelOfLuckButton(400);
        ui.DisplayGameSaveLoading(true);
        GameManager.Instance.ChangeCameraFollow(showFeedback: false, force: true);
        TimeManager.Instance.SetGameSpeed(4);
        // The floating points and the diamond effect come last, just before the wait, so that the
        // same half second catches them all in flight.
        ui.SpawnExpPoints(100);
        ui.SpawnFunPoints(-12);
        ui.SpawnBladderPoints(-80);
        // The new balance is the save's 12,345 diamonds less the 20 spent.
        ui.DisplayDiamondEffect(-20, 12_325);
        game.Wait(0.5f);
        return studio.Screen();
    }

    /// <summary>The HUD after windows have opened, scrolled and closed under the pointer, painted only where it changed.</summary>
    private static Texture AfterChanges(Studio studio)
    {
        var game = AtHome.Settle(studio.Play(ShowHomes.Hostel(Saves.Tenant(coins: 1240).At(InGameStatus.Free, 80))));
        // The steps run inside Film so that frames are painted while windows come and go.
        // LastFilmed then gives the frame reached through those partial repaints.
        studio.Film(() =>
        {
            // The pointer rests on Close before the click, so the window disappears from under a
            // hovered button.
            game.Click("InventoryButton").Wait(1).MovePointer(game.PointOn("Close")).Wait(0.3f);
            game.Click("Close").Wait(0.6f);
            // The middle of the screen puts the pointer over the shop window, so that the scroll
            // goes to it.
            game.Click("ShopButton").Wait(1).MovePointer(App.Current.Screen.Size / 2).Scroll(-2).Wait(1);
            game.Click("Close").Wait(0.3f);
            UIManager.Instance.SpawnExpPoints(100);
            TimeManager.Instance.SetGameSpeed(4);
            game.MovePointer(game.PointOn("SettingsButton")).Wait(2);
        });
        return studio.LastFilmed();
    }

    private static Texture Menu(Studio studio)
    {
        var game = AtHome.Settle(studio.Play(ShowHomes.Hostel()));
        string[] icons = ["watch-tv", "game", "chat", "mute", "sit"];
        // The rows do nothing, as none is clicked. Only "sit" is not interactable, which puts both
        // states in one picture.
        var rows = icons.Select(icon => new MenuRow(icon, () => { }, interactable: icon != "sit"));
        // The menu is placed at the television's position in the world, so the home must contain
        // one.
        UIManager.Instance.CreateInteractionMenu(game.Item(InteractiveItemType.TV).Node.Position, rows);
        UIManager.Instance.Character.NeedEnergy.SetBar(2);
        TimeManager.Instance.Offers3xSpeed = true;
        game.Wait(3);
        return studio.Screen();
    }
}
