namespace Daro.Engine.Animation;

/// <summary>Runs a state machine on its node. Switched off or hidden, it keeps its state and stands still.</summary>
public sealed class Animator(StateMachine machine) : Component
{
    // Frame times add up to a hair less than whole seconds.
    private const float EndOfClip = 0.9999f;

    private readonly HashSet<string> bools = [];
    private readonly HashSet<string> triggers = [];
    private bool showsLastMoment;

    /// <summary>A machine whose clips are played by name; it starts in the first.</summary>
    public Animator(params Clip[] clips)
        : this(new StateMachine(clips)) { }

    public StateMachine Machine => machine;

    /// <summary>The bones that cross-fade between clips. Without a rig a new clip takes over at once.</summary>
    public Rig? Rig { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The playing clip; during a cross-fade, the one being faded to.</summary>
    public Clip Clip { get; private set; } = machine.Clips[0];

    /// <summary>How many times the playing clip's length has gone by.</summary>
    public float NormalisedTime { get; private set; }

    public bool GetBool(string name) => bools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value)
            bools.Add(name);
        else
            bools.Remove(name);
    }

    public void ClearBools() => bools.Clear();

    public bool IsTriggered(string name) => triggers.Contains(name);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    private void ResetTrigger(string name) => triggers.Remove(name);

    public void ResetTriggers() => triggers.Clear();

    /// <summary>Cuts to a clip. One that is already playing goes on, unless it is to restart.</summary>
    public void Play(string name, bool restart = false)
    {
        if (machine.Find(name) is not { } clip)
            Log.Error($"\"{Node.Path}\" has no clip \"{name}\".");
        else if (restart || clip.Name != Clip.Name)
            Enter(clip, fade: 0);
    }

    /// <summary>Cuts to a moment of a clip and shows it at once.</summary>
    public void Seek(string name, float normalisedTime)
    {
        Play(name, restart: true);
        NormalisedTime = normalisedTime;
        Show();
    }

    /// <summary>Shows at once a change of clip that is due and has no fade, for a body that was moved late in the frame.</summary>
    public void CutIfDue()
    {
        if (DueExit() is { Fade: 0, Trigger: null } cut)
            Seek(cut.To, 0);
    }

    /// <summary>Clears every parameter and goes back to the start of the first clip.</summary>
    public void Reset()
    {
        ClearBools();
        ResetTriggers();
        Seek(machine.Clips[0].Name, 0);
    }

    internal static void AdvanceAll(SceneTree scenes)
    {
        foreach (var animator in scenes.Running<Animator>())
        {
            try
            {
                animator.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Nothing is ever drawn before its first clip has posed it.</summary>
    protected override void OnCreated()
    {
        if (Rig is not null)
            Show();
    }

    internal void Advance()
    {
        if (DueExit() is { } exit)
        {
            if (exit.Trigger is not null)
                ResetTrigger(exit.Trigger);
            Enter(machine.Find(exit.To)!, exit.Fade);
        }

        var seconds = App.FrameSeconds * Speed;
        NormalisedTime += seconds / Clip.Length;
        if (!showsLastMoment)
            Show();
        Rig?.AdvanceFade(seconds);
    }

    private Transition? DueExit()
    {
        foreach (var exit in machine.ExitsOf(Clip))
        {
            if (Holds(exit))
                return exit;
        }
        return null;
    }

    private bool Holds(Transition exit)
    {
        foreach (var name in exit.If)
        {
            if (!GetBool(name))
                return false;
        }
        foreach (var name in exit.Unless)
        {
            if (GetBool(name))
                return false;
        }
        return (exit.Trigger is null || IsTriggered(exit.Trigger)) && (!exit.AtEnd || NormalisedTime >= EndOfClip);
    }

    private void Enter(Clip clip, float fade)
    {
        // A clip that is cut short jumps to its end, so that it leaves nothing half way.
        if (Rig is not null)
            Rig.BeginFade(fade);
        else if (NormalisedTime > 0 && !showsLastMoment)
            Clip.Show(Node, 1);

        Clip = clip;
        NormalisedTime = 0;
        showsLastMoment = false;
    }

    private void Show()
    {
        Clip.Show(Node, Clip.MomentAt(NormalisedTime));
        showsLastMoment = Rig is null && !Clip.Loops && NormalisedTime >= 1;
    }
}
