namespace Daro.Engine.Rendering;

/// <summary>The bones that bend a mesh, by name, and how each vertex follows them.</summary>
public sealed record MeshSkin(string[] Bones, BoneWeight[] Weights);

/// <summary>Two indices into <see cref="MeshSkin.Bones"/>; a blend of 0 follows only the first, 1 only the second.</summary>
public readonly record struct BoneWeight(byte First, byte Second, float Blend);
