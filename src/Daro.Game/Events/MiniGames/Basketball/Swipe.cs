namespace Daro.Game.Events;

/// <summary>How a swipe across the screen becomes a shot.</summary>
public sealed record Swipe
{
    /// <summary>The depth at which the point of release is taken into the world.</summary>
    public float TargetZ { get; init; } = 12;

    /// <summary>Divided by the speed, this is how far above that point the shot is aimed.</summary>
    public float OffsetY { get; init; } = 100;

    public float ShotPowerMin { get; init; } = 3;
    public float ShotPowerMax { get; init; } = 12;

    /// <summary>The lengths, in UI units, that give the lowest and the highest speed.</summary>
    public int Min { get; init; } = 500;
    public int Max { get; init; } = 1300;

    /// <summary>A swipe of fewer seconds keeps its speed, and one of more than <see cref="ShotTimeMax"/> half of it.</summary>
    public float ShotTimeMin { get; init; } = 0.2f;
    public float ShotTimeMax { get; init; } = 0.55f;

    public float Speed(float length, float seconds)
    {
        var speed = float.Lerp(ShotPowerMin, ShotPowerMax, Math.Clamp((length - Min) / (Max - Min), 0, 1));
        var factor =
            seconds < ShotTimeMin ? 1
            : seconds > ShotTimeMax ? 0.5f
            : float.Lerp(0.5f, 1, (seconds - ShotTimeMin) / (ShotTimeMax - ShotTimeMin));
        return MathF.Max(ShotPowerMin, speed * factor);
    }
}
