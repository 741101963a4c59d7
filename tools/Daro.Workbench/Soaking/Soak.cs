/*
 * Plays one game from a seed and a start until enough game days have passed, and tells whether it
 * got through. The watchdog is hooked into the frames, so its checks run while the player's moves
 * drive the game, and a failure comes out of whatever call was running as a DriverException.
 * Passes turns that into a report with the last steps noted.
 */
using Daro.Driver;

namespace Daro.Workbench;

/// <summary>One seeded game, played at random under a watchdog, and its report.</summary>
internal sealed class Soak(int seed, SoakStart start, bool trace)
{
    private const int StepsShown = 30;

    private readonly Queue<string> lastSteps = [];
    private readonly Visits visits = new();
    private int steps;

    public bool Passes(float days)
    {
        using var game = new GameDriver(seed) { WithChanceEvents = true };
        var watchdog = new Watchdog(game, visits);
        // Both hooks are set before Begin launches the game, so that its start is watched and
        // logged too.
        game.RunFrame = app => app.Step(watchdog.Watch);
        game.Equip = app => app.Logged.Add(entry => Trace($"        {entry.Kind}: {entry.Message}"));
        try
        {
            var dice = new Random(seed);
            var player = new RandomPlayer(game, dice, visits, step => Note($"{watchdog.When}  {step}"));
            Begin(game, dice);
            while (watchdog.DaysPlayed < days)
                player.Move();
            // Quitting belongs inside the try, so that a DriverException on the way out also fails
            // the soak.
            game.Quit();
        }
        catch (DriverException failure)
        {
            // Worded like the command itself, so that the same game can be played again.
            Console.Error.WriteLine($"FAILED: soak --seed {seed} --days {days} --from {start}");
            Console.Error.WriteLine(string.Join('\n', lastSteps));
            Console.Error.WriteLine($"{watchdog.When}  {failure.Message}");
            return false;
        }

        Console.WriteLine(visits);
        Console.WriteLine($"Passed: seed {seed}, {start}, {days} days, {steps} steps.");
        return true;
    }

    /// <summary>
    /// Draws from the same dice as the player, and before its first move, so one more draw here
    /// changes every later choice for that seed.
    /// </summary>
    private void Begin(GameDriver game, Random dice)
    {
        if (dice.Next(3) == 0)
            GameDriver.OnHalloween(game);
        game.Services.Device.SystemLanguage = dice.Pick([Language.EN, Language.ES, Language.TR]);
        if (start == SoakStart.Rich)
            game.Install(RichSaves.Draw(dice)).Launch().WaitForPlay();
        else
            game.Launch().SignUp(Saves.Username).CreateCharacter(Saves.CharacterName).WaitForPlay();
    }

    private void Note(string step)
    {
        steps++;
        Trace(step);
        lastSteps.Enqueue(step);
        if (lastSteps.Count > StepsShown)
            lastSteps.Dequeue();
    }

    private void Trace(string line)
    {
        if (trace)
            Console.WriteLine(line);
    }
}
