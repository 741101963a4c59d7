namespace Daro.Content.Places;

/// <summary>A room, measured to the middle of its walls, and how it looks before it is painted.</summary>
internal sealed record Room(string Name, Area Area, Texture Flooring, Texture Wallpaper)
{
    public string FloorMaterial => $"floor_{Name}";
    public string WallMaterial => $"wall_{Name}";
}
