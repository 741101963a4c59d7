/*
 * Offers the benches as a command whose exit code is 0 when all of them passed. Names are matched
 * to benches by Scan; a single match is measured in this process, and several are each started as
 * a new process that comes back through the same command with one name. A bench passes when its
 * studio has noted no problem.
 */
using System.CommandLine;
using System.Diagnostics;
using Daro.Desktop.Graphics;
using Daro.Desktop.Windowing;

namespace Daro.Workbench;

internal sealed class BenchVerb : IVerb
{
    private readonly Argument<string[]> names = new("names")
    {
        Description = "Parts of the benches' names; none means all.",
    };

    public Command Describe()
    {
        var command = new Command("bench", "Prints timings as \"name value\" lines.") { names };
        command.SetAction(given => Run(given.GetValue(names) ?? []) ? 0 : 1);
        return command;
    }

    /// <summary>
    /// No match counts as failure. ConvertAll runs every bench before the results are looked at, so
    /// one failure does not keep the rest from running.
    /// </summary>
    private static bool Run(string[] names) =>
        Scan.Named<IBench>(names) switch
        {
            [] => false,
            [var only] => Run(only),
            var several => several.ConvertAll(RunApart).TrueForAll(passed => passed),
        };

    private static bool Run(IBench bench)
    {
        // Disposal goes in reverse, so the studio and the renderer are gone before the window
        // whose GL functions they use.
        using var window = GameWindow.OpenUnseen();
        using var renderer = new GlRenderer(GameWindow.LoadGlFunction);
        using var studio = new Studio(renderer, window.PixelSize, Language.EN);
        // Benches yield their values lazily, so each line is printed as soon as it is measured.
        // Problems go to the error stream and leave the output to the timings.
        foreach (var (name, value) in bench.Measure(studio))
            Console.WriteLine($"{name} {value:0.##}");
        studio.Problems.ForEach(Console.Error.WriteLine);
        return studio.Problems.Count == 0;
    }

    // In a process of its own, a bench pays for every first use, as a player does.
    private static bool RunApart(IBench bench)
    {
        // The output is not redirected, so the child's lines appear on this console.
        using var process = Process.Start(
            "dotnet",
            [typeof(BenchVerb).Assembly.Location, "bench", bench.GetType().Name]
        );
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
