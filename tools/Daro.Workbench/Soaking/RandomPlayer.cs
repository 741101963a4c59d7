using Daro.Driver;

namespace Daro.Workbench;

/// <summary>A restless player with a pointer, a keyboard and no plan, except to try what it has tried least.</summary>
internal sealed partial class RandomPlayer(GameDriver game, Random dice, Visits visits, Action<string> note)
{
    private const int MovesInAMood = 80;
    private const double ClicksUntilBored = 80;

    /// <summary>In this mood it closes windows and uses what is in the house; in the other it explores the windows.</summary>
    private bool isHomebody;

    /// <summary>Each move says whether it could be made. The numbers are their shares.</summary>
    private (double Share, Func<bool> Make)[] Moves =>
        [
            (isHomebody ? 40 : 300, UseWidget),
            (isHomebody ? 330 : 70, UseThing),
            (20, Idle),
            (IsInAnotherMode ? 6 : 0.2, WaitForTheNextPeriod),
            (25, ClickAnywhere),
            (TutorialOverlay.InstanceOrNull?.Holes.Count > 0 ? 300 : 0, FollowTheHand),
            (IsInAMiniGame ? 200 : 0, PlayWell),
            (25, DragAnywhere),
            (HouseManager.InstanceOrNull?.SelectedObject is null ? 0 : 100, DragHeldPiece),
            (8, ChangeSpeed),
            (10, TurnTheView),
            (5, PressKey),
            (IsInAnotherMode ? 15 : 4, Minimise),
            (1, JumpTheWallClock),
            (IsInAnotherMode ? 2 : 1, Quit),
            (IsInAnotherMode ? 2 : 1, BeKilled),
        ];

    /// <summary>Where the game is least likely to expect an interruption.</summary>
    private bool IsInAnotherMode =>
        IsInAMiniGame
        || TutorialOverlay.InstanceOrNull?.Current is not null
        || GameManager.InstanceOrNull is { GameStatus: not GameStatus.Ingame };

    private Vector2 Anywhere => game.App.Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    public void Move()
    {
        isHomebody ^= OneIn(MovesInAMood);
        if (game.App.HaltedFor.Exists() && !OneIn(4))
            Do("sit through the break", () => game.WaitUntil(() => !game.App.HaltedFor.Exists()));

        // What cannot be done here gives way to whatever is on the screen.
        if (!Shuffled(Moves, move => move.Share).First().Make() && !UseWidget())
            game.Wait(1);

        // Now and then the next move comes before anything has settled.
        if (!OneIn(6))
            game.Wait(dice.Between(0.1f, 0.8f));
    }

    private bool OneIn(int times) => dice.Next(times) == 0;

    /// <summary>A random order in which the heavier tend to come first.</summary>
    private IEnumerable<T> Shuffled<T>(IEnumerable<T> choices, Func<T, double> weight) =>
        choices.OrderBy(choice => -Math.Log(1 - dice.NextDouble()) / weight(choice));

    /// <summary>The same by novelty; a hundred cells of one list count as one.</summary>
    private IEnumerable<(Sight Sight, T Target)> ByNovelty<T>(IEnumerable<T> targets, Func<T, Sight> name) =>
        Shuffled(targets.GroupBy(name), alike => visits.Novelty(alike.Key) * Appeal(alike.Key))
            .SelectMany(alike => Shuffled(alike, _ => 1).Select(target => (alike.Key, target)));

    // What lies deep in the game is behind a yes, and out of reach once the character has been deleted.
    private double Appeal(Sight sight) =>
        sight.Name switch
        {
            "DeleteAccount" or "ButtonDelete" => 0.002,
            "LeaveOuting" or "Shield" => 0.01,
            "ChangeCharacter" or "ButtonCreate" or "SkipOuting" => 0.1,
            "ButtonRight" or "Cancel" => 0.4,
            "Close" or "BackButton" or "BackHomeButton" => isHomebody
                ? 5
                : 0.3 + visits.CountIn(sight.Group) / ClicksUntilBored,
            "MapButton" => 3,
            _ => 1,
        };

    private bool Do(string step, Action act)
    {
        note(step);
        act();
        return true;
    }

    private bool Do(Sight sight, string step, Action act)
    {
        visits.Add(sight);
        return Do($"{step} {sight}", act);
    }

    private bool Click(Sight sight, Vector2 point) =>
        OneIn(8) ? Do(sight, "double-click", () => game.ClickAt(point).ClickAt(point))
        : OneIn(20) ? Do(sight, "hold", () => game.PressAt(point).Wait(dice.Between(0.3f, 1.6f)).Release())
        : Do(sight, "click", () => game.ClickAt(point));

    private bool Drag(Sight sight, Vector2 from, Vector2 to) =>
        Do(
            sight,
            "drag",
            () =>
            {
                game.PressAt(from).Wait(dice.Between(0, 0.4f)).GlideTo(to).Step(dice.Next(4));
                if (OneIn(50))
                    Minimise();
                game.Release();
            }
        );
}
