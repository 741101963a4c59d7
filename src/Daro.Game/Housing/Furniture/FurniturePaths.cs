namespace Daro.Game.Housing;

/// <summary>Where the models, pictures and paints of the decoration catalogue are found.</summary>
public static class FurniturePaths
{
    /// <summary>The plain wall that a paint given as a colour is laid over.</summary>
    public const string DefaultWall = "Decoration/Textures/default_wall";

    public const string Icons = "Icons/Furnitures";

    public static string Model(FurnitureItem item) => $"Decoration/Furnitures/{item.Type}/{item.ResourceName}";

    public static string Model(string resourceName) =>
        Model(ItemDatabase.Instance.FurnitureItems.First(item => item.ResourceName == resourceName));

    public static string Icon(FurnitureItem item) => $"{Icons}/{item.Type}/{item.ResourceName.Split('/')[^1]}";

    public static string Paint(string resourceName) => $"Decoration/Textures/{resourceName}";

    /// <summary>What a computer shows for the action with this icon.</summary>
    public static string ComputerScreen(string actionIcon) => $"Decoration/ActionVisuals/pc/{actionIcon}";

    /// <summary>One of the pictures that a television or the arcade machine runs through.</summary>
    public static string ScreenPicture(string name) => $"Decoration/ActionVisuals/screens/{name}";

    /// <summary>The tune or the painting of one stage of a hobby.</summary>
    public static string SkillPhase(string name) => $"Decoration/ActionVisuals/SkillPhases/{name}";
}
