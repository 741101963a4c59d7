/*
 * Offers the soak as a command and runs one Soak after another, one for each chosen start, all
 * with the same seed and length. The exit code is 1 if any of them failed and 0 otherwise.
 */
using System.CommandLine;

namespace Daro.Workbench;

internal sealed class SoakVerb : IVerb
{
    private readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed plays the same game.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<float> days = new("--days")
    {
        Description = "The game days to play from each start. Time away does not count.",
        DefaultValueFactory = _ => 1,
    };
    /// <summary>
    /// Nullable, so that leaving the option out can be told apart from the enum's first value and
    /// means every start.
    /// </summary>
    private readonly Option<SoakStart?> start = new("--from") { Description = "Only this start." };
    private readonly Option<bool> trace = new("--trace") { Description = "Prints every step and the game's log." };

    public Command Describe()
    {
        var command = new Command("soak", "Lets a random player loose on the game, from a new and from a rich save.")
        {
            seed,
            days,
            start,
            trace,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var failed = false;
        // The right side of |= is evaluated even when failed is already true, so a failure from
        // one start does not keep the next from being played.
        foreach (var from in given.GetValue(start) is { } only ? [only] : Enum.GetValues<SoakStart>())
            failed |= !new Soak(given.GetValue(seed), from, given.GetValue(trace)).Passes(given.GetValue(days));
        return failed ? 1 : 0;
    }
}
