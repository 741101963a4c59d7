namespace Daro.Engine.Navigation;

public enum PathStatus
{
    /// <summary>There is no surface to walk on.</summary>
    Invalid,

    /// <summary>The target is shut off; the path ends as near to it as one can get.</summary>
    Partial,

    /// <summary>The path ends on the target, or beside whatever stands on it.</summary>
    Complete,
}

/// <summary>A walk in straight legs from corner to corner. The first corner is its start and the last its end.</summary>
public sealed record NavPath(PathStatus Status, IReadOnlyList<Vector3> Corners)
{
    internal static NavPath Invalid { get; } = new(PathStatus.Invalid, []);
}
