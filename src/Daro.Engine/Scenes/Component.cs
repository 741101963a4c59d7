namespace Daro.Engine.Scenes;

/// <summary>A piece of behaviour or data on a node.</summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on a node that is shown in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    protected static App App => App.Current;

    /// <summary>Runs the steps up to their first wait, and the rest in later frames while this component exists.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Routines.Start(this, steps);

    public void StopRoutines() => App.Routines.StopAll(this);

    /// <summary>To be awaited. Never resumes once this component is destroyed.</summary>
    public Delayed Delay(float seconds) => App.Awaits.Delay(seconds, this);

    /// <summary>Awaits background work, resuming in a later frame and never once this component is destroyed.</summary>
    public Finished<T> After<T>(Task<T> work) => App.Awaits.After(work, this);

    /// <summary>Takes this component off its node at once.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        Finish();
        IsDestroyed = true;
        Node.Forget(this);
    }

    /// <summary>Inside the call that brings the node to life, shown or not, once its whole template is built.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame in which the component is running.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Also just before a running component is destroyed.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPaused() { }

    protected virtual void OnAppResumed() { }

    protected virtual void OnAppQuit() { }

    /// <summary>The node's world pose changed. Not called again until that pose has been read: only note the fact.</summary>
    internal virtual void OnMoved() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Call(Hook.Created);
    }

    internal void RefreshRunning() => SetRunning(IsCreated && enabled && Node.IsShown);

    internal void Finish()
    {
        if (!IsCreated)
            return;
        SetRunning(false);
        IsCreated = false;
        Call(Hook.Destroyed);
        App.Scenes.Components.Unregister(this);
    }

    internal void Call(Hook hook)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.AppPaused: OnAppPaused(); break;
                case Hook.AppResumed: OnAppResumed(); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        App.Scenes.Components.RunningChanged(this);
        Call(running ? Hook.Enabled : Hook.Disabled);
    }
}
