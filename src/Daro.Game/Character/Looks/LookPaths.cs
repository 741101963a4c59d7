namespace Daro.Game.Character;

/// <summary>Where the figures, their parts and their colours are found.</summary>
public static class LookPaths
{
    private const string Textures = "Models/Character/Textures";

    public static string Character(Gender gender) => Part(gender, $"{gender.ToString().ToLowerInvariant()}_character");

    public static string Part(Gender gender, string prefabName) => $"Prefabs/Characters/{gender}/{prefabName}";

    public static string Icon(SkinItem item) => $"Icons/Skins/{item.Gender}/{item.Preview}";

    public static string BodyColorName(Gender gender, int number) => $"{gender}skin_{number}";

    /// <summary>The texture of a colour; null for the slots that take none.</summary>
    public static string? Texture(Gender gender, SkinType type, string color) =>
        type switch
        {
            SkinType.Eyes or SkinType.Mouth => null,
            SkinType.BodyColor => $"{Textures}/{gender}/skin_texture/{color}",
            SkinType.EyeBrow or SkinType.Hair or SkinType.FacialHair => $"{Textures}/{gender}/hair_texture/{color}",
            SkinType.Hat => $"{Textures}/hat/{color}",
            _ => $"{Textures}/{gender}/{color}",
        };
}
