namespace Daro.Engine.Rendering;

/// <summary>Draws a line round the silhouette of every mesh on its node and below it, in front of everything.</summary>
public sealed class Outline(Color color) : Component
{
    public Color Color { get; set; } = color;
}
