namespace Daro.Engine.Animation;

/// <summary>Clips and the ways between them. It never changes, so any number of animators can share it.</summary>
public sealed class StateMachine
{
    // Each state is an object rather than a tuple: the framework's dictionary code over a tuple cannot be compiled ahead,
    // and would be compiled when the first animated piece is built.
    private readonly Dictionary<string, State> states;

    /// <param name="clips">The first is the one to start in.</param>
    /// <param name="transitions">Of several that hold, the first is taken.</param>
    public StateMachine(IEnumerable<Clip> clips, params IEnumerable<Transition> transitions)
    {
        Clips = [.. clips];
        Transition[] all =
        [
            .. transitions,
            .. Clips
                .Where(clip => clip.Next is not null)
                .Select(clip => new Transition(clip.Name, clip.Next!) { AtEnd = true }),
        ];
        states = Clips.ToDictionary(
            clip => clip.Name,
            clip => new State(clip, Array.FindAll(all, exit => exit.From == clip.Name))
        );
        if (Array.Find(all, way => !states.ContainsKey(way.From) || !states.ContainsKey(way.To)) is { } broken)
            throw new ArgumentException($"No clips for the transition from \"{broken.From}\" to \"{broken.To}\".");

        Bools = [.. all.SelectMany(way => way.If.Concat(way.Unless)).Distinct()];
        Triggers = [.. all.Select(way => way.Trigger).OfType<string>().Distinct()];
    }

    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>The bools that the transitions read.</summary>
    internal IReadOnlyList<string> Bools { get; }

    /// <summary>The triggers that the transitions read.</summary>
    internal IReadOnlyList<string> Triggers { get; }

    internal Clip? Find(string name) => states.GetValueOrDefault(name)?.Clip;

    internal Transition[] ExitsOf(Clip clip) => states[clip.Name].Exits;

    private sealed record State(Clip Clip, Transition[] Exits);
}
