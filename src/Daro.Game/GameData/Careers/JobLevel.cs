namespace Daro.Game.GameData;

/// <summary>One rung of a job.</summary>
/// <param name="Level">From 1 to 4.</param>
/// <param name="Income">The coins paid for a whole working day, before bonuses.</param>
/// <param name="EducationRequirements">The ids of the courses needed to reach this level; it may be empty.</param>
public sealed record JobLevel(int Level, int Income, IReadOnlyList<int> EducationRequirements);
