namespace Daro.Driver;

// Days out and the mini-games.
public sealed partial class GameDriver
{
    /// <summary>The square on the backboard, in the hoop's space.</summary>
    private static readonly Vector3 BoardSquare = new(0, 5.8f, 0);

    /// <summary>Sets off on an outing as soon as it is due, and returns its map.</summary>
    public T GoOut<T>(EventMap outing)
        where T : IEventMap
    {
        EventQuestManager.Instance.StartEventCountdown(outing, 1);
        return Click("StartOuting").Wait(0.5f).Find<T>();
    }

    /// <summary>Clicks the ground until the character stands over the treasure.</summary>
    public GameDriver FindTreasure()
    {
        var hunt = Find<TreasureHunt>();
        var spot = hunt.SelectedSpawnPoint.Position;
        return PanTo(spot).Click(spot).WaitUntil(() => hunt.ChestLocation.Active).Wait(1);
    }

    /// <summary>Takes the next ball and drags it to the square on the backboard, or so many UI units off that.</summary>
    public GameDriver AimBasketball(Vector2 miss = default)
    {
        var court = Find<BasketballController>();
        return WaitUntil(() => court.State == BasketballController.ShotState.Ready)
            .PressAt(View.WorldToScreen(court.ShotPoint.Position))
            .GlideTo(View.WorldToScreen(court.Node.ToWorld(BoardSquare)) + miss);
    }

    /// <summary>Clicks whenever the catch area has sunk under the fish, until the condition holds.</summary>
    public GameDriver ReelUntil(Func<bool> done)
    {
        const int SlackUnderTheFish = 4;
        const int MostSeconds = 120;
        var fishing = Find<FishingController>();
        return WaitUntil(
            () =>
            {
                if (fishing.Hooking && fishing.SliderArea.Value < fishing.SliderFish.Value - SlackUnderTheFish)
                    ClickAt(App.Screen.Size / 2);
                return done();
            },
            MostSeconds
        );
    }

    /// <summary>Clicks the icon over someone's head.</summary>
    public GameDriver ClickIconOf(PlayerController character) =>
        PanTo(character.Node.Position).Click(character.PlayerVisuals.Icon);
}
