namespace Daro.Engine.Tests;

/// <summary>An empty game to put things in. Anything that it logs fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<LogEntry> logged = [];

    protected WorldTest() => App.Logged.Add(logged.Add);

    protected App App { get; } = new(new ResourceIndex(), TimeProvider.System, new Random(1), new Random(2));

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(logged);
    }

    /// <summary>Puts components on a new node in the world, and returns the first.</summary>
    protected static T Spawn<T>(Vector3 position, T component, params ReadOnlySpan<Component> others)
        where T : Component
    {
        new Node(typeof(T).Name, [component, .. others]) { LocalPosition = position }.Spawn();
        return component;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    protected void Run(float seconds, Action? afterEachFrame = null)
    {
        for (var frames = App.FramesIn(seconds); frames > 0; frames--)
        {
            App.Step();
            afterEachFrame?.Invoke();
        }
    }
}
