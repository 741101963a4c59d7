namespace Daro.Game.Tutorial;

// While the tutorial teaches decorating, a ghost of the piece marks the one spot where it will land.
public sealed partial class TutorialManager
{
    public Node? FurniturePlaceholders
    {
        get => field.OrNull();
        private set;
    }

    public void SpawnFurniturePlaceholders()
    {
        FurniturePlaceholders ??= Resources.Instantiate(PlaceholderTemplate.Path);
        ShowPlaceholderFurniture(null);
    }

    /// <summary>Shows the placeholder of that name and no other.</summary>
    public void ShowPlaceholderFurniture(string? name)
    {
        foreach (var placeholder in FurniturePlaceholders?.Children ?? [])
            placeholder.Active = placeholder.Name == name;
    }

    public Node? GetActivePlaceholderFurniture() =>
        FurniturePlaceholders?.Children.FirstOrDefault(placeholder => placeholder.IsShown);

    public void DestroyFurniturePlaceholders()
    {
        FurniturePlaceholders?.Destroy();
        FurniturePlaceholders = null;
    }
}
