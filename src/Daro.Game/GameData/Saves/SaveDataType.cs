namespace Daro.Game.GameData;

/// <summary>The save files of one character. A member's display name is its file name.</summary>
public enum SaveDataType
{
    [DisplayItem("character")]
    Character = 0,

    [DisplayItem("inventory")]
    Inventory = 1,

    [DisplayItem("activeEducations")]
    ActiveEducations = 2,

    [DisplayItem("houseItems")]
    HouseItems = 3,

    [DisplayItem("housePaints")]
    HousePaints = 4,

    [DisplayItem("houses")]
    Houses = 5,

    [DisplayItem("lang")]
    Language = 6,

    [DisplayItem("email")]
    Email = 7,

    [DisplayItem("farms")]
    Farm = 8,

    [DisplayItem("recipes")]
    Recipe = 9,

    [DisplayItem("foods")]
    Food = 10,

    [DisplayItem("skills")]
    Skills = 11,

    [DisplayItem("workStats")]
    WorkStats = 12,

    [DisplayItem("npcs")]
    NPCs = 13,

    [DisplayItem("afterDayEventResults")]
    AfterDayEventResults = 14,

    [DisplayItem("buffs")]
    Buffs = 15,

    [DisplayItem("dailyRewards")]
    DailyRewards = 16,

    [DisplayItem("cargos")]
    Cargos = 17,

    [DisplayItem("lastPlayStats")]
    LastPlayStats = 18,

    [DisplayItem("dailyTasks")]
    DailyTasks = 19,

    [DisplayItem("notifications")]
    Notifications = 20,

    [DisplayItem("achievements")]
    Achievements = 21,

    [DisplayItem("wheelOfLuck")]
    WheelOfLuck = 22,

    [DisplayItem("event")]
    Event = 23,

    [DisplayItem("pinboardMissions")]
    PinboardMissions = 24,

    [DisplayItem("rating")]
    Rating = 25,

    [DisplayItem("newItemNotif")]
    NewItemNotif = 26,

    [DisplayItem("newNpcNotif")]
    NewNpcNotif = 27,

    [DisplayItem("dusts")]
    Dusts = 28,

    [DisplayItem("specialOffer")]
    SpecialOffer = 29,

    [DisplayItem("pets")]
    Pets = 30,
}
