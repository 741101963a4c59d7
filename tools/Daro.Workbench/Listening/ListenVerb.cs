/*
 * Matches a recording against the game's own clips, prints what was heard and when, and returns 0
 * only if it is long enough, has music nearly throughout and holds an effect. Recording does the
 * matching; Run judges the list it gives.
 */
using System.CommandLine;
using Daro.Content.Sounds;

namespace Daro.Workbench.Listening;

/// <summary>Hears what the real game sent to its sound output, recorded to a file, and says whether it held music and effects.</summary>
internal sealed class ListenVerb : IVerb
{
    /// <summary>The share of the asked-for seconds in which a theme must be heard to go on.</summary>
    private const float ShareWithMusic = 0.9f;

    private readonly Argument<FileInfo> recording = new Argument<FileInfo>("recording")
    {
        Description = "Raw samples as the game plays them: 32-bit floats, interleaved, at the mixer's rate.",
    }.AcceptExistingOnly();

    private readonly Option<float> seconds = new("--seconds")
    {
        Description = "How long the recording, and the music in it, must at least go on.",
        DefaultValueFactory = _ => 60,
    };

    public Command Describe()
    {
        var command = new Command("listen", "Says whether a recording of the game's sound holds music and effects.")
        {
            recording,
            seconds,
        };
        command.SetAction(given => Run(given.GetValue(recording)!, given.GetValue(seconds)));
        return command;
    }

    private static int Run(FileInfo file, float seconds)
    {
        var heard = Recording.Read(file);
        var clips = heard.ClipsHeard().OrderBy(clip => clip.At).ToList();
        var music = clips.Where(clip => clip.Recipe.Level == SoundLevel.Music).ToList();
        // Each passage stands for 15 whole seconds: one heard at 30.2 covers 30 to 44. Distinct
        // counts overlapping passages once, and seconds past the end of the recording are dropped.
        var secondsWithMusic = music
            .SelectMany(passage => Enumerable.Range((int)passage.At, (int)Recording.Passage))
            .Distinct()
            .Count(second => second < heard.Seconds);

        Console.WriteLine($"Heard {heard.Seconds:0} s, with a theme going on in {secondsWithMusic} of them:");
        foreach (var (recipe, at) in clips)
            Console.WriteLine($"  {at, 5:0.0} s  {recipe.Path}");

        List<string> problems = [];
        if (heard.Seconds < seconds)
            problems.Add($"The recording lasts {heard.Seconds:0} s, not {seconds:0}.");
        // Measured against the seconds asked for, not those recorded: with 60, at least 54 must
        // hold music.
        if (secondsWithMusic < ShareWithMusic * seconds)
            problems.Add("The music does not go on throughout.");
        // Equal counts mean that all clips heard were music, or that none was heard at all.
        if (music.Count == clips.Count)
            problems.Add("No effect was heard.");
        // Every problem is printed before the exit code is given, so one run shows them all.
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }
}
