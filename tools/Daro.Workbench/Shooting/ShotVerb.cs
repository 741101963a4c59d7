/*
 * Picks shots by name, takes each with the real renderer and writes it as a PNG. Run matches the
 * patterns against the names from AllShots, then either prints the names or hands the shots to
 * TakeAll. One unseen window and one renderer serve the whole run, while each shot gets a Studio
 * of its own, so games and problems do not carry over. The exit code is 1 for an unknown name or
 * for a shot with problems.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO.Enumeration;
using Daro.Desktop.Graphics;
using Daro.Desktop.Windowing;
using Daro.Driver;

namespace Daro.Workbench;

internal sealed class ShotVerb : IVerb
{
    private readonly Argument<string[]> names = new("names")
    {
        Description = "Shots, with * for any letters; none means all.",
    };
    private readonly Option<bool> list = new("--list") { Description = "Only print the names." };
    private readonly Option<string> folder = new("--out")
    {
        Description = "The folder to write NAME.png to.",
        DefaultValueFactory = _ => "artifacts/shots",
    };
    private readonly Option<Language> language = new("--lang")
    {
        Description = "en, es or tr.",
        DefaultValueFactory = _ => Language.EN,
    };
    private readonly Option<(int Width, int Height)> size = new("--size")
    {
        Description = "The window's size, as WxH.",
        DefaultValueFactory = _ => (1600, 900),
        CustomParser = ParseSize,
    };

    public Command Describe()
    {
        var command = new Command("shot", "Writes pictures of the game with the real renderer.")
        {
            names,
            list,
            folder,
            language,
            size,
        };
        command.SetAction(Run);
        return command;
    }

    public static List<Shot> AllShots()
    {
        // The shots are read while this app lives: the spread fills the list before the app is
        // disposed on return.
        using var app = Headless.NewApp();
        return [.. Scan.For<IShots>().SelectMany(source => source.Shots)];
    }

    private static (int, int) ParseSize(ArgumentResult given)
    {
        // A side that is no number becomes 0, which the pattern below refuses: "1280x" gives
        // [1280, 0] and "1280" gives [1280], and both end in the error.
        var sides = given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (sides.ToArray() is [> 0 and var width, > 0 and var height])
            return (width, height);
        given.AddError("A size is written as 1280x720.");
        return default;
    }

    /// <summary>
    /// The pattern must cover the whole name, whatever its case: "job" takes only that shot, "job*"
    /// takes "job-list" too.
    /// </summary>
    private static bool Matches(string pattern, Shot shot) =>
        FileSystemName.MatchesSimpleExpression(pattern, shot.Name);

    private int Run(ParseResult given)
    {
        var patterns = given.GetValue(names) is { Length: > 0 } chosen ? chosen : ["*"];
        var shots = AllShots().FindAll(shot => patterns.Any(pattern => Matches(pattern, shot)));
        // One pattern without a match stops the run before anything is drawn, even if the others
        // match, so a mistyped name cannot pass unnoticed.
        if (patterns.FirstOrDefault(pattern => !shots.Any(shot => Matches(pattern, shot))) is { } unknown)
        {
            Console.Error.WriteLine($"There is no shot \"{unknown}\"; --list names them all.");
            return 1;
        }
        if (!given.GetValue(list))
            return TakeAll(shots, given);
        shots.ForEach(shot => Console.WriteLine(shot.Name));
        return 0;
    }

    private int TakeAll(List<Shot> shots, ParseResult given)
    {
        using var window = GameWindow.OpenUnseen();
        // Declared after the window and so disposed before it, while the window still exists.
        using var renderer = new GlRenderer(GameWindow.LoadGlFunction);
        var output = Directory.CreateDirectory(given.GetValue(folder)!);
        var failed = false;
        foreach (var shot in shots)
        {
            using var studio = new Studio(renderer, given.GetValue(size), given.GetValue(language));
            if (studio.Take(shot) is { } picture)
            {
                var path = Path.Combine(output.FullName, $"{shot.Name}.png");
                File.WriteAllBytes(path, picture.EncodePng());
                Console.WriteLine(path);
            }
            foreach (var problem in studio.Problems.Distinct())
                Console.Error.WriteLine($"{shot.Name}: {problem}");
            // A shot that throws gives no picture but leaves a problem, so the loop goes on to the
            // next. A shot can also have both, such as a picture with an overflowing label, which
            // is written and still fails the run.
            failed |= studio.Problems.Count > 0;
        }
        return failed ? 1 : 0;
    }
}
