using System.Text.Json.Nodes;

namespace Daro.Game.GameData;

/// <summary>
/// A character's progress, and also the server's copy of the whole character. The members marked as copies mirror
/// other save files: they are filled just before the copy is sent, and are stale at any other time.
/// </summary>
public sealed class CharacterData
{
    public int Experience { get; set; }
    public int ActiveHouse { get; set; }

    /// <summary>The id of the current job, or 0 for none.</summary>
    public int ActiveJob { get; set; }

    public int ExtraInventoryRow { get; set; }

    /// <summary>A copy.</summary>
    public List<InventoryItemSave> InventoryItems { get; set; } = [];

    /// <summary>The ids of the completed courses.</summary>
    public List<int> Educations { get; set; } = [];

    /// <summary>The ids of the look items owned.</summary>
    public List<int> Skins { get; set; } = [];

    /// <summary>One record for each job ever taken.</summary>
    public List<JobDetail> Jobs { get; set; } = [];

    /// <summary>A copy: the ids of the houses owned.</summary>
    public List<int> Houses { get; set; } = [];

    /// <summary>A copy.</summary>
    public List<FurnitureItemSave> FurnitureItems { get; set; } = [];

    /// <summary>A copy.</summary>
    public List<HousePaintSave> HousePaints { get; set; } = [];

    /// <summary>A copy.</summary>
    public List<SkillSave> Skills { get; set; } = [];

    /// <summary>A copy.</summary>
    public List<NPCDetail> NPCs { get; set; } = [];

    /// <summary>A copy.</summary>
    public DailyTaskSave? DailyTask { get; set; }

    /// <summary>A copy.</summary>
    public DailyRewardSave? DailyReward { get; set; }

    public List<TutorialStep> CompletedTutorials { get; set; } = [];

    /// <summary>A copy.</summary>
    public AchievementSave Achievements { get; set; } = new();

    public int ExtraPetStashRow { get; set; }

    /// <summary>A copy.</summary>
    public List<PetSave>? Pets { get; set; }

    /// <summary>
    /// A copy: the rest of the character's own record, such as its needs and its last job, as JSON. Copies made by
    /// earlier versions of the game lack it.
    /// </summary>
    public JsonObject? Record { get; set; }
}
