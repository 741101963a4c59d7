namespace Daro.Engine.Scenes;

/// <summary>The calls that the engine makes on a component; each is the method named "On" and its name.</summary>
internal enum Hook
{
    PhysicsStep,
    Update,
    LateUpdate,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
    AppPaused,
    AppResumed,
    AppQuit,
}
