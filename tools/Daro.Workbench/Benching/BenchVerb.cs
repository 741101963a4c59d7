using System.CommandLine;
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
        command.SetAction(given => Run(given.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string[] names)
    {
        using var window = GameWindow.OpenUnseen();
        using var renderer = new GlRenderer(GameWindow.LoadGlFunction);
        var benches = Scan.Named<IBench>(names);
        var failed = benches.Count == 0;
        foreach (var bench in benches)
        {
            using var studio = new Studio(renderer, window.PixelSize, Language.EN);
            foreach (var (name, value) in bench.Measure(studio))
                Console.WriteLine($"{name} {value:0.##}");
            studio.Problems.ForEach(Console.Error.WriteLine);
            failed |= studio.Problems.Count > 0;
        }
        return failed ? 1 : 0;
    }
}
