namespace Daro.Game.Economy;

/// <summary>A dish on an oven or a campfire, from when it is put on until it is taken.</summary>
internal sealed class CookRecord(RecipeModel recipe, bool organic)
{
    public RecipeModel Recipe => recipe;

    public bool Organic => organic;

    /// <summary>In game minutes.</summary>
    public float Remaining { get; set; } = recipe.Duration;

    public bool Cooked { get; set; }
}
