namespace Daro.Engine.Animation;

/// <summary>A way from one clip to another, taken as soon as all of its conditions hold.</summary>
public sealed record Transition(string From, string To)
{
    /// <summary>Bools that must be set.</summary>
    public string[] If { get; init; } = [];

    /// <summary>Bools that must be clear.</summary>
    public string[] Unless { get; init; } = [];

    /// <summary>A trigger that must be set. Taking the transition uses it up.</summary>
    public string? Trigger { get; init; }

    /// <summary>Only once the clip has played through.</summary>
    public bool AtEnd { get; init; }

    /// <summary>Seconds over which a rig blends from its old pose.</summary>
    public float Fade { get; init; } = Clip.DefaultFade;
}
