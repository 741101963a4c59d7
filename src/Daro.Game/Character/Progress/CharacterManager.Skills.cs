namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    private const int HighestSkillLevel = 99;

    /// <summary>The level that earns the achievement for a skill.</summary>
    private const int SkilledLevel = 10;

    /// <summary>A record for each skill that has ever had a point.</summary>
    public List<SkillSave> Skills { get; private set; } = [];

    /// <summary>Points beyond a level's threshold are dropped. A new level is always saved.</summary>
    /// <param name="action">The hobby that earned the points, for its daily task.</param>
    public void AddSkillPoint(SkillModel skill, int value, CharacterActions? action = null, bool save = true)
    {
        if (RecordOf(skill.Id) is not { } record)
            Skills.Add(record = new SkillSave { Id = skill.Id, Level = 1 });
        value *= BuffMultiplier(BuffType.SkillPoint);
        record.Progress += value;
        if (record.Progress >= Settings.Instance.SkillProgressPerLevel)
        {
            LevelUp(skill, record, action);
            save = true;
        }
        if (record.Level >= SkilledLevel)
            EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Skilled);
        Visuals?.ProgressBar.Value = record.Progress;
        if (save)
            SaveManager.Instance.SaveSkill(record);
        UIManager.Instance.SpawnSkillPoints(value);
    }

    /// <summary>Makes an instrument sound, or an easel look, as good as the skill has become.</summary>
    public void CheckSkillPhase(SkillModel skill, InteractiveItem item, CharacterActions action)
    {
        if (RecordOf(skill.Id) is { } record && item.Node.GetOrNull<Furniture>() is { } furniture)
            SkillPhases.Show(furniture, action, record);
    }

    private static SkillModel? SkillTrainedBy(CharacterActions action) =>
        CommonDatabase.Instance.Skills.FirstOrDefault(skill => skill.RequiredCharacterActions.Contains(action));

    private static void HandOverWork(int itemId, CharacterActions? action)
    {
        InventoryManager.Instance.AddItem(itemId, organic: false, animated: true);
        int? task = action switch
        {
            CharacterActions.Piano => DailyTaskIds.ComposeOnPiano,
            CharacterActions.Paint => DailyTaskIds.PaintPicture,
            CharacterActions.Guitar => DailyTaskIds.ComposeOnGuitar,
            _ => null,
        };
        if (task is { } id)
            EventQuestManager.Instance.CompleteTask(id);
    }

    private SkillSave? RecordOf(int skillId) => Skills.Find(record => record.Id == skillId);

    private void LevelUp(SkillModel skill, SkillSave record, CharacterActions? action)
    {
        if (skill.CraftedItemId is { } work)
            HandOverWork(work, action);
        AddExperience(Settings.Instance.ExpRewardForSkillLevelUp, animated: true);
        if (record.Level < HighestSkillLevel)
            UIManager.Instance.SkillLevelUp(skill.Name, ++record.Level);
        record.Progress = 0;
        saveTimer = 0;
    }
}
