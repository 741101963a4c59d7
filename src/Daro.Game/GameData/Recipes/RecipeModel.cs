namespace Daro.Game.GameData;

/// <summary>How a dish is cooked.</summary>
public sealed class RecipeModel
{
    public int Id { get; init; }

    /// <summary>The text key of the name.</summary>
    public string Key { get; init; } = "";

    public IReadOnlyList<RecipeIngredientModel> Ingredients { get; init; } = [];

    /// <summary>In game minutes.</summary>
    public int Duration { get; init; }

    /// <summary>Gained when the dish is taken.</summary>
    public int Experience { get; init; }

    /// <summary>The id of the dish.</summary>
    public int FoodId { get; init; }

    public CookType CanBeCookedIn { get; init; } = CookType.Owen;

    public string Name => Texts.Get(Key);
}
