namespace Daro.Engine.Rendering;

/// <summary>One speck of an effect as it looks now, in the world.</summary>
internal readonly record struct Particle(Vector3 Position, Vector2 Size, Color Color, float Degrees);
