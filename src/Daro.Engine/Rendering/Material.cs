namespace Daro.Engine.Rendering;

/// <summary>How a surface looks. Changing it changes every renderer that shares it; <see cref="Copy"/> it for one object.</summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    public Color BaseColor { get; set; } = Color.White;

    public Texture? BaseTexture { get; set; }

    /// <summary>From 0, lit by the scene, to 1, showing its own colours whatever the light: screens, flames, lit lamps.</summary>
    public float Glow { get; set; }

    /// <summary>Blended by its alpha over what lies behind it.</summary>
    public bool Transparent { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
