namespace Daro.Engine.Rendering;

/// <summary><paramref name="Color"/> is <see cref="Rendering.Color.Packed"/>; it multiplies the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
