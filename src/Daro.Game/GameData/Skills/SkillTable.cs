/*
 * Builds the skill rows from ids, text keys and training actions.
 */
using static Daro.Game.GameData.CharacterActions;

namespace Daro.Game.GameData;

/// <summary>The skills, in the order in which they are listed.</summary>
internal static class SkillTable
{
    /// <summary>
    /// Builds a new list per call; position, not id, sets the order, so Cooking (6) precedes Music
    /// (1).
    /// </summary>
    public static IReadOnlyList<SkillModel> Rows() =>
        [
            new(SkillIds.Cooking, "Cooking", [Cook]),
            new(SkillIds.Music, "Music", [Guitar, Piano], ItemIds.Composition),
            new(SkillIds.Fishing, "Fishing", [Fish]),
            new(SkillIds.Painting, "Painting", [Paint], ItemIds.Picture),
            new(SkillIds.Farmer, "Farmer", [Use]),
        ];
}
