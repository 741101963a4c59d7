/*
 * Gives the tutorial steps explicit values from 0 to 32. Completed steps are stored with the
 * character, so renaming or renumbering a member can change what an existing save means.
 * GenerateDust, for example, drops nothing until EventDay5 is completed.
 */
namespace Daro.Game.GameData;

/// <summary>The steps of the tutorial; the completed ones are stored with the character.</summary>
public enum TutorialStep
{
    None = 0,
    ParkCutscene = 1,
    VevuvMoney = 2,
    Hostel = 3,
    Controls = 4,
    FurnitureFlower = 5,

    [NotUse]
    FurnitureMicrowave = 6,

    [NotUse]
    FurnitureTv = 7,
    Job = 8,
    Wardrobe = 9,
    DailyTask = 10,
    Needs = 11,
    SleepMorning = 12,
    Work = 13,
    FurnitureInteractive = 14,
    FurnitureColor = 15,
    FreeWill = 16,
    Farming = 17,
    JobPromotion = 18,
    Skills = 19,
    JobBonus = 20,
    Cooking = 21,
    EventDay2 = 22,
    EventDay3 = 23,
    EventCrash = 24,
    EventDay4 = 25,
    EventDay5 = 26,

    [NotUse]
    EventDay6 = 27,
    Pinboard = 28,

    [NotUse]
    FurnitureBed = 29,
    Dirt = 30,
    PetBox = 31,
    PetShop = 32,
}
