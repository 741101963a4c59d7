/*
 * Gives skills the fixed integer ids that SkillTable puts into its rows.
 */
namespace Daro.Game.GameData;

/// <summary>The ids of the skills.</summary>
public static class SkillIds
{
    public const int Music = 1;
    public const int Fishing = 2;
    public const int Painting = 3;
    public const int Farmer = 5;
    public const int Cooking = 6;
}
