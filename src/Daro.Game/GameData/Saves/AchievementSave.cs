namespace Daro.Game.GameData;

/// <summary>The achievements earned.</summary>
public sealed class AchievementSave : ClaimsSave;
