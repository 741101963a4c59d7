namespace Daro.Engine.Animation;

/// <summary>A named motion: <paramref name="Show"/> poses the animator's node at a moment from 0 to 1.</summary>
public sealed record Clip(string Name, float Length, bool Loops, Action<Node, float> Show)
{
    public const float DefaultFade = 0.2f;

    /// <summary>The clip that follows this one's end. Without one, the last moment is held.</summary>
    internal string? Next { get; private init; }

    public static Clip Once(string name, float seconds, Action<Node, float> show) => new(name, seconds, false, show);

    public static Clip Loop(string name, float seconds, Action<Node, float> show) => new(name, seconds, true, show);

    /// <summary>A state that leaves everything as it is.</summary>
    public static Clip Still(string name) => Once(name, 1, (_, _) => { });

    public Clip Then(string next) => this with { Next = next };

    internal float MomentAt(float normalisedTime) => Loops ? normalisedTime % 1 : MathF.Min(normalisedTime, 1);
}
