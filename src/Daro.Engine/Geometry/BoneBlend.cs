namespace Daro.Engine.Geometry;

/// <summary>The two bones that a point follows; a blend of 0 follows only the first, 1 only the second.</summary>
public readonly record struct BoneBlend(string First, string Second, float Blend);
