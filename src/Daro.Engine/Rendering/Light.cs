namespace Daro.Engine.Rendering;

public abstract class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;
}

/// <summary>
/// Shines along its node's forward axis and casts the shadows; white at intensity 1 is the warm sun of noon.
/// Of several, the one in the camera's own scene is used. With none, the world has a noon sun of its own.
/// </summary>
public sealed class Sun : Light;

/// <summary>Throws a pool of light on the ground below its node and on whatever stands in it.</summary>
public sealed class Lamp : Light
{
    public Lamp() => Color = Color.Hex(0xFFD9A0);

    /// <summary>The radius of the pool.</summary>
    public float Range { get; set; } = 8;
}
