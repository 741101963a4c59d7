using Daro.Engine.Animation;
using Daro.Engine.Navigation;
using Daro.Engine.Physics;

namespace Daro.Engine;

/// <summary>One running game: its scenes, its systems and the frame that drives them. A host owns it and steps it.</summary>
public sealed class App : IDisposable
{
    public const int FramesPerSecond = 30;
    public const float FrameSeconds = 1f / FramesPerSecond;
    private const int PhysicsStepsPerSecond = 50;
    public const float PhysicsStepSeconds = 1f / PhysicsStepsPerSecond;

    [ThreadStatic]
    private static App? current;

    private readonly Dictionary<Type, object> states = [];
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private long physicsSteps;

    public App(ResourceIndex resources, TimeProvider clock, Random random, Random looksRandom)
    {
        Resources = new ResourceCache(resources);
        this.clock = clock;
        Random = random;
        LooksRandom = looksRandom;
        MakeCurrent();
    }

    /// <summary>The game that this thread runs.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static App? CurrentOrNull => current;

    private readonly TimeProvider clock;

    /// <summary>The wall clock, in local time.</summary>
    public DateTime Now => clock.GetLocalNow().DateTime;

    /// <summary>The wall clock, for comparing with a time that another computer gave.</summary>
    public DateTimeOffset UtcNow => clock.GetUtcNow();

    /// <summary>The source of every draw that the rules depend on.</summary>
    public Random Random { get; }

    /// <summary>The source of draws that only change how things look or sound.</summary>
    public Random LooksRandom { get; }

    /// <summary>The number of the running frame, or of the last one between frames.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of frames run since launch.</summary>
    public float Seconds => Frame * FrameSeconds;

    public Screen Screen { get; } = new();

    public InputState Input { get; } = new();

    /// <summary>Draws cameras into textures. A host with a graphics card replaces the blank one.</summary>
    public IGraphics Graphics { get; set; } = new BlankGraphics();

    public UiSystem Ui { get; } = new();

    /// <summary>While set, time stands still: only this node's updates and animations run, and the UI takes input.</summary>
    public Node? HaltedFor { get; set; }

    public SceneTree Scenes { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public NavWorld Navigation { get; } = new();

    public AwaitQueue Awaits { get; } = new();

    public AudioMixer Audio { get; } = new();

    public Signal<LogEntry> Logged { get; } = new();

    /// <summary>How many log entries are being heard, one inside the other.</summary>
    internal int LogDepth { get; set; }

    internal ResourceCache Resources { get; }

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>The whole frames that a wait takes; even a wait of zero takes one.</summary>
    public static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f));

    /// <summary>This game's one <typeparamref name="T"/>, made on first use: what would otherwise be a static.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Runs one frame. A host that shows it passes <paramref name="draw"/>.</summary>
    public void Step(Action? draw = null)
    {
        MakeCurrent();
        if (HaltedFor.OrNull() is { } modal)
        {
            StepAlone(modal, draw);
            return;
        }
        Frame++;

        Input.BeginFrame();
        Ui.HandleInput();
        Scenes.FinishLoads(Frame);
        Scenes.Components.RunStarts();
        RunPhysicsSteps();
        Scenes.Components.Run(Hook.Update);
        Routines.ResumeAfterUpdate(Frame);
        Awaits.Resume(Frame);
        Tweens.Advance();
        Animator.AdvanceAll(Scenes);
        Navigation.Step();
        Scenes.Components.Run(Hook.LateUpdate);
        Ui.UpdateLayout();
        draw?.Invoke();
        Routines.Resume(WaitKind.EndOfFrame);
        Scenes.DestroyDue(Frame);
    }

    /// <summary>The window was minimised. No frames run until <see cref="Resume"/>.</summary>
    public void Pause() => Broadcast(Hook.AppPaused);

    public void Resume() => Broadcast(Hook.AppResumed);

    /// <summary>The game is about to close; the last chance to save.</summary>
    public void Quit() => Broadcast(Hook.AppQuit);

    /// <summary>Makes this the game of the calling thread, where awaits then resume.</summary>
    internal void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(Awaits.Context);
    }

    /// <summary>Lets go of the thread without running any hook, as if the process had ended.</summary>
    public void Dispose()
    {
        foreach (var state in states.Values.OfType<IDisposable>())
            state.Dispose();
        states.Clear();

        if (current != this)
            return;
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void StepAlone(Node modal, Action? draw)
    {
        Input.BeginFrame();
        Ui.HandleInput();
        foreach (var component in modal.AllInTree<Component>().Where(component => component.IsRunning))
        {
            component.Call(Hook.Update);
            (component as Animator)?.Advance();
        }
        Ui.UpdateLayout();
        draw?.Invoke();
    }

    private void RunPhysicsSteps()
    {
        for (; physicsSteps < Frame * PhysicsStepsPerSecond / FramesPerSecond; physicsSteps++)
        {
            Scenes.Components.Run(Hook.PhysicsStep);
            Physics.Step();
            Routines.Resume(WaitKind.PhysicsStep);
        }
    }

    private void Broadcast(Hook hook)
    {
        MakeCurrent();
        Scenes.Components.Broadcast(hook);
    }
}
