/*
 * Keeps the active character's record, courses, work stats, skills, recipes and inventory, each in
 * its own file; jobs and looks live inside the record. A change to one entry loads the list or
 * record, alters it in memory and writes it back whole, so a change that is not saved is lost.
 * With no active character, loads give null or a fallback and saves do nothing. Looks alone go
 * first to the record that CharacterManager holds, and to the stored one only when there is none.
 */
namespace Daro.Game.Persistence;

// The character's own record, career, skills and inventory.
public sealed partial class SaveManager
{
    private const int StarterRecipeId = 2;

    public CharacterSave? LoadCharacter() => LoadData<CharacterSave>(SaveDataType.Character);

    public void SaveCharacter(CharacterSave? model)
    {
        // SaveData deletes the file when given null, so a null model must stop here or it would
        // erase the record.
        if (model is not null)
            SaveData(SaveDataType.Character, model);
    }

    public List<JobDetail>? LoadJobs() => LoadCharacter()?.Data.Jobs;

    public void SaveJob(JobDetail? model)
    {
        if (model is null || LoadCharacter() is not { } character)
            return;
        // A job already held takes only experience and level; its other members stay as stored.
        if (character.Data.Jobs.Find(job => job.Id == model.Id) is { } stored)
            (stored.Experience, stored.Level) = (model.Experience, model.Level);
        else
            character.Data.Jobs.Add(model);
        SaveCharacter(character);
    }

    public (string? BodyColor, List<int>? Look) LoadSkins() =>
        LiveOrStoredCharacter() is { } character ? (character.BodyColor, character.Look) : default;

    public void SaveSkins(string? bodyColor, List<int> values)
    {
        if (LiveOrStoredCharacter() is not { } character)
            return;
        (character.BodyColor, character.Look) = (bodyColor, values);
        // Writes the whole record, so any other change the live character carries is stored along
        // with the look.
        SaveCharacter(character);
    }

    public List<EducationSave>? LoadEducations() => LoadData<List<EducationSave>>(SaveDataType.ActiveEducations);

    public void SaveEducations(List<EducationSave> values) => SaveData(SaveDataType.ActiveEducations, values);

    /// <summary>
    /// For a course already stored only the end date changes; an unknown id is appended.
    /// </summary>
    public void SaveEducation(EducationSave value) =>
        Upsert(
            SaveDataType.ActiveEducations,
            value,
            course => course.Id == value.Id,
            course => course.EndDate = value.EndDate
        );

    public void RemoveEducation(int id) =>
        RemoveAll<EducationSave>(SaveDataType.ActiveEducations, course => course.Id == id);

    public StatsSalaryBonus LoadStartWorkStats() => LoadData<StatsSalaryBonus>(SaveDataType.WorkStats) ?? new();

    public void SaveStartWorkStats(float energy, float fun, float social, float bladder, float hygiene) =>
        SaveData(
            SaveDataType.WorkStats,
            new StatsSalaryBonus
            {
                Energy = energy,
                Fun = fun,
                Social = social,
                Bladder = bladder,
                Hygiene = hygiene,
            }
        );

    public List<SkillSave> LoadSkills() => LoadList<SkillSave>(SaveDataType.Skills);

    public void SaveSkills(List<SkillSave> saves) => SaveData(SaveDataType.Skills, saves);

    public void SaveSkill(SkillSave value) =>
        Upsert(
            SaveDataType.Skills,
            value,
            skill => skill.Id == value.Id,
            skill => (skill.Level, skill.Progress) = (value.Level, value.Progress)
        );

    /// <summary>
    /// The starter recipe stands in only while no list is stored. The first SaveRecipe(5) therefore
    /// writes 2 and 5, and saving 5 again adds nothing, as Union drops duplicates.
    /// </summary>
    public List<int> LoadRecipes() => LoadData<List<int>>(SaveDataType.Recipe) ?? [StarterRecipeId];

    public void SaveRecipes(List<int> saves) => SaveData(SaveDataType.Recipe, saves);

    public void SaveRecipe(int recipeId) => SaveRecipes([.. LoadRecipes().Union([recipeId])]);

    /// <summary>One record for each unit held.</summary>
    public List<InventoryItemSave> LoadInventory() => LoadList<InventoryItemSave>(SaveDataType.Inventory);

    /// <summary>
    /// With no types given the result is empty, not the whole inventory.
    /// </summary>
    public List<InventoryItemSave> LoadInventory(params IEnumerable<InventoryItemType> types) =>
        LoadInventory().FindAll(item => types.Contains(item.Type));

    public void SaveInventory(List<InventoryItemSave> saves) => SaveData(SaveDataType.Inventory, saves);

    public void AddInventoryItem(InventoryItemSave item) => Append(SaveDataType.Inventory, item);

    public void RemoveInventoryItem(int id, bool organic)
    {
        var items = LoadInventory();
        // Only the first unit that matches goes, and the file is left alone when none does.
        if (RemoveFirst(items, item => item.Id == id && item.Organic == organic))
            SaveInventory(items);
    }

    /// <summary>Removes one unit for each id, organic or not.</summary>
    public void RemoveInventoryItems(IEnumerable<int> ids)
    {
        var items = LoadInventory();
        // An id given twice takes two units: ids 4 and 4 against three units of 4 leave one. An id
        // with no unit left is passed over.
        foreach (var id in ids)
            RemoveFirst(items, item => item.Id == id);
        SaveInventory(items);
    }

    private static bool RemoveFirst(List<InventoryItemSave> items, Predicate<InventoryItemSave> matches) =>
        items.Find(matches) is { } first && items.Remove(first);

    private CharacterSave? LiveOrStoredCharacter() => CharacterManager.InstanceOrNull?.Character ?? LoadCharacter();
}
