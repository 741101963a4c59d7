/*
 * Maps each kind of saved data to a file name and, through SavedAs, to the type that its content
 * has. Some files hold a single record, others a list with one entry per thing owned or known. The
 * name and type must match what is already on disk, so changing either cuts existing saves off
 * from their data.
 */
namespace Daro.Game.GameData;

/// <summary>The save files of one character. A member's display name is its file name.</summary>
public enum SaveDataType
{
    /// <summary>
    /// CharacterSave nests CharacterData, whose members marked as copies repeat what other files
    /// here hold; those files are the source.
    /// </summary>
    [DisplayItem("character"), SavedAs(typeof(CharacterSave))]
    Character = 0,

    /// <summary>
    /// Holds one entry per unit, so three of the same item are three entries with the same id.
    /// </summary>
    [DisplayItem("inventory"), SavedAs(typeof(List<InventoryItemSave>))]
    Inventory = 1,

    [DisplayItem("activeEducations"), SavedAs(typeof(List<EducationSave>))]
    ActiveEducations = 2,

    /// <summary>
    /// Holds stashed pieces as well as placed ones; a stashed piece has house id -1.
    /// </summary>
    [DisplayItem("houseItems"), SavedAs(typeof(List<FurnitureItemSave>))]
    HouseItems = 3,

    [DisplayItem("housePaints"), SavedAs(typeof(List<HousePaintSave>))]
    HousePaints = 4,

    [DisplayItem("houses"), SavedAs(typeof(List<HouseSave>))]
    Houses = 5,

    /// <summary>
    /// This kind names no content type, and neither do Email and Food.
    /// </summary>
    [DisplayItem("lang")]
    Language = 6,

    [DisplayItem("email")]
    Email = 7,

    [DisplayItem("farms"), SavedAs(typeof(List<FarmSave>))]
    Farm = 8,

    [DisplayItem("recipes"), SavedAs(typeof(List<int>))]
    Recipe = 9,

    [DisplayItem("foods")]
    Food = 10,

    [DisplayItem("skills"), SavedAs(typeof(List<SkillSave>))]
    Skills = 11,

    [DisplayItem("workStats"), SavedAs(typeof(StatsSalaryBonus))]
    WorkStats = 12,

    /// <summary>
    /// Uses NPCSave, which has the daily flags and the photo that NPCDetail in the server's copy
    /// lacks.
    /// </summary>
    [DisplayItem("npcs"), SavedAs(typeof(List<NPCSave>))]
    NPCs = 13,

    [DisplayItem("afterDayEventResults"), SavedAs(typeof(List<string>))]
    AfterDayEventResults = 14,

    [DisplayItem("buffs"), SavedAs(typeof(List<BuffSave>))]
    Buffs = 15,

    [DisplayItem("dailyRewards"), SavedAs(typeof(DailyRewardSave))]
    DailyRewards = 16,

    [DisplayItem("cargos"), SavedAs(typeof(List<List<int>>))]
    Cargos = 17,

    [DisplayItem("lastPlayStats"), SavedAs(typeof(LastPlayStatsSave))]
    LastPlayStats = 18,

    [DisplayItem("dailyTasks"), SavedAs(typeof(DailyTaskSave))]
    DailyTasks = 19,

    [DisplayItem("notifications"), SavedAs(typeof(List<string>))]
    Notifications = 20,

    [DisplayItem("achievements"), SavedAs(typeof(AchievementSave))]
    Achievements = 21,

    [DisplayItem("wheelOfLuck"), SavedAs(typeof(int))]
    WheelOfLuck = 22,

    [DisplayItem("event"), SavedAs(typeof(EventSave))]
    Event = 23,

    [DisplayItem("pinboardMissions"), SavedAs(typeof(List<Mission>))]
    PinboardMissions = 24,

    [DisplayItem("rating"), SavedAs(typeof(List<string>))]
    Rating = 25,

    [DisplayItem("newItemNotif"), SavedAs(typeof(List<NewItemNotif>))]
    NewItemNotif = 26,

    [DisplayItem("newNpcNotif"), SavedAs(typeof(List<int>))]
    NewNpcNotif = 27,

    /// <summary>
    /// A single DustSave rather than a list, so it describes one house only.
    /// </summary>
    [DisplayItem("dusts"), SavedAs(typeof(DustSave))]
    Dusts = 28,

    [DisplayItem("specialOffer"), SavedAs(typeof(SpecialOfferSave))]
    SpecialOffer = 29,

    [DisplayItem("pets"), SavedAs(typeof(List<PetSave>))]
    Pets = 30,
}
