/*
 * Gives the random player a fitting move in each mini-game. PlayWell tries fishing, basketball and
 * the treasure hunt in turn, and an attempt whose game is not ready returns false without acting,
 * so the next one gets its chance.
 */
namespace Daro.Workbench;

// Chance alone would hardly ever land a fish, score a basket or stumble on the treasure.
internal sealed partial class RandomPlayer
{
    private const int LongestReelFrames = 900;

    private bool IsInAMiniGame =>
        game.Shows<FishingController>() || game.Shows<BasketballController>() || game.Shows<TreasureHunt>();

    private bool PlayWell() => Reel() || Shoot() || WalkToTheTreasure();

    private bool Reel()
    {
        // A random limit below 900 lets some attempts end early. The count drops once per check,
        // so a limit of 2 passes two checks and stops at the third.
        var frames = dice.Next(LongestReelFrames);
        return game.App.Scenes.Running<FishingController>().FirstOrDefault() is { } fishing
            && Do(
                new Sight("Mini-games", "Fishing"),
                "play",
                () => game.ReelUntil(() => !fishing.IsRunning || --frames < 0)
            );
    }

    private bool Shoot() =>
        game.App.Scenes.Running<BasketballController>()
            .Any(court => court.State == BasketballController.ShotState.Ready)
        && Do(
            new Sight("Mini-games", "Basketball"),
            "play",
            () => game.AimBasketball((Anywhere - Middle) / 20).Release()
        );

    private bool WalkToTheTreasure() =>
        SeesTheWorld
        && game.App.Scenes.Running<TreasureHunt>().FirstOrDefault()?.SelectedSpawnPoint?.Position is { } spot
        && Do(
            new Sight("Mini-games", "TreasureHunt"),
            "play",
            () => game.PanTo(spot).ClickAt(Camera.Main!.WorldToScreen(spot)).Wait(dice.Between(0, LongestWalkSeconds))
        );
}
