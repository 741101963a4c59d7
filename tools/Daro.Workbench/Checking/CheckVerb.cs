/*
 * Runs the chosen checks one after another, prints a verdict with the problems under it for each,
 * and turns the outcome into the exit code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Daro.Workbench;

internal sealed class CheckVerb : IVerb
{
    private readonly Argument<string[]> names = new("names")
    {
        Description = "Parts of the checks' names; none means all.",
    };

    public Command Describe()
    {
        var command = new Command("check", "Lists content that is missing or breaks a rule. Needs no GL.") { names };
        command.SetAction(given => Run(given.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string[] names)
    {
        var checks = Scan.Named<ICheck>(names);
        // Counting the failures, instead of stopping at the first, runs every chosen check. Names
        // that match no check also give exit code 1.
        return checks.Count > 0 && checks.Count(check => !Passes(check)) == 0 ? 0 : 1;
    }

    private static bool Passes(ICheck check)
    {
        var clock = Stopwatch.StartNew();
        using var studio = new Studio(renderer: null, (1280, 720), Language.EN);
        try
        {
            // Problems are stored as the check yields them, so those found before an exception are
            // still reported beside it.
            foreach (var problem in check.Problems())
                studio.Problems.Add(problem);
        }
        catch (Exception exception)
        {
            studio.Problems.Add(exception.ToString());
        }

        // Identical lines are merged, so the number in the verdict counts distinct problems.
        var problems = studio.Problems.Distinct().ToList();
        var verdict = problems.Count == 0 ? "ok" : $"{problems.Count} wrong";
        Console.WriteLine($"{check.GetType().Name}: {verdict} ({clock.Elapsed.TotalSeconds:0.0} s)");
        problems.ForEach(problem => Console.WriteLine($"  {problem}"));
        return problems.Count == 0;
    }
}
