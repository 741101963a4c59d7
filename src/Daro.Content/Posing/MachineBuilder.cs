using Daro.Engine.Animation;

namespace Daro.Content.Posing;

/// <summary>Builds a body's state machine round its standing clips, to which every other state finds its way back.</summary>
internal sealed class MachineBuilder(params Clip[] standing)
{
    private readonly List<Clip> clips = [.. standing];
    private readonly List<Transition> transitions = [];
    private readonly List<string> gestures = [];
    private readonly HashSet<string> activities = [];

    private string Home => standing[0].Name;

    /// <summary>A clip that plays while all of <paramref name="whileSet"/> are set and none of <paramref name="whileClear"/>.</summary>
    public void Hold(Clip clip, string[] whileSet, string[]? whileClear = null, float fade = Clip.DefaultFade)
    {
        whileClear ??= [];
        clips.Add(clip);
        activities.Add(whileSet[0]);
        FromStanding(
            new Transition(Home, clip.Name)
            {
                If = whileSet,
                Unless = whileClear,
                Fade = fade,
            }
        );
        transitions.AddRange(whileSet.Select(name => new Transition(clip.Name, Home) { Unless = [name], Fade = fade }));
        transitions.AddRange(whileClear.Select(name => new Transition(clip.Name, Home) { If = [name], Fade = fade }));
    }

    /// <summary>A clip that takes over from another for as long as a bool is set.</summary>
    public void Vary(string basis, Clip clip, string parameter)
    {
        clips.Add(clip);
        transitions.Add(new Transition(basis, clip.Name) { If = [parameter] });
        transitions.Add(new Transition(clip.Name, basis) { Unless = [parameter] });
    }

    /// <summary>A posture with a way into it and a way out. Walking off cuts the way out short.</summary>
    public void Settle(string parameter, Clip start, Clip held, Clip end)
    {
        clips.AddRange(start.Then(held.Name), held, end.Then(Home));
        activities.Add(parameter);
        FromStanding(new Transition(Home, start.Name) { If = [parameter] });
        transitions.Add(new Transition(start.Name, Home) { Unless = [parameter], Fade = 0.5f });
        transitions.Add(new Transition(held.Name, end.Name) { Unless = [parameter] });
        transitions.Add(new Transition(end.Name, Home) { If = ["walk"] });
    }

    /// <summary>A posture on a piece that the body jumps onto: its way in starts at once, and there is no way out but a fade.</summary>
    public void Sink(string parameter, Clip start, Clip held, float fade)
    {
        clips.AddRange(start.Then(held.Name), held);
        activities.Add(parameter);
        FromStanding(new Transition(Home, start.Name) { If = [parameter], Fade = 0 });
        transitions.AddRange(
            new[] { start, held }.Select(clip => new Transition(clip.Name, Home) { Unless = [parameter], Fade = fade })
        );
    }

    /// <summary>A clip that a trigger plays once. Any activity cuts it short.</summary>
    public void Gesture(Clip clip, string trigger)
    {
        clips.Add(clip.Then(Home));
        gestures.Add(clip.Name);
        FromStanding(new Transition(Home, clip.Name) { Trigger = trigger, Fade = 0.1f });
    }

    /// <summary>Adds transitions. Earlier ones are taken before later ones.</summary>
    public void Link(params Transition[] more) => transitions.AddRange(more);

    public StateMachine Build() =>
        new(
            clips,
            transitions.Concat(
                gestures.SelectMany(_ => activities, (gesture, name) => new Transition(gesture, Home) { If = [name] })
            )
        );

    private void FromStanding(Transition way) =>
        transitions.AddRange(standing.Select(clip => way with { From = clip.Name }));
}
