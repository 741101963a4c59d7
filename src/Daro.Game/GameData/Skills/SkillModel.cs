namespace Daro.Game.GameData;

/// <summary>A skill that a character can train.</summary>
/// <param name="Key">The text key of the name.</param>
/// <param name="RequiredCharacterActions">The actions that train it.</param>
/// <param name="CraftedItemId">The item made at each new level, if any.</param>
public sealed record SkillModel(
    int Id,
    string Key,
    IReadOnlyList<CharacterActions> RequiredCharacterActions,
    int? CraftedItemId = null
)
{
    public string Name => Texts.Get(Key);
}
