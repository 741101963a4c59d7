/*
 * Records every lifecycle hook as the node's name and the hook's word in a list that several
 * probes can share, so a test can compare the order across nodes; the optional callbacks run after
 * their hook is recorded.
 */
namespace Daro.Engine.Tests.Scenes;

/// <summary>Writes each of its hooks into a shared trace.</summary>
internal sealed class Probe(List<string> trace) : Component
{
    public Action? WhenCreated { get; init; }

    public Action? WhenUpdated { get; set; }

    protected override void OnCreated()
    {
        Note("created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnUpdate()
    {
        Note("update");
        WhenUpdated?.Invoke();
    }

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => trace.Add($"{Node.Name} {hook}");
}
