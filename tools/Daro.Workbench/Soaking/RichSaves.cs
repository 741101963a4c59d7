/*
 * Builds the save for a soak with the rich start. Draw takes the furnished house from Villa, adds
 * level, money, items, pets, neighbours and an outing, and then leaves tutorial steps, a job, VIP
 * and administrator rights to chance. The random choices come from the dice passed in, which the
 * caller goes on using for play, so adding, removing or reordering a draw changes the whole game
 * that a seed stands for.
 */
using Daro.Driver;
using Daro.Workbench.Shots;

namespace Daro.Workbench;

/// <summary>Characters with money to spend and something of every kind to click on.</summary>
internal static class RichSaves
{
    private const int ItemsHeld = 10;

    public static Saves Draw(Random dice)
    {
        // The level falls between 15 and 39, as the upper bound is left out.
        var saves = Villa()
            .WithLevel(dice.Next(15, 40))
            .With(ada => ada.Money = 200_000)
            .WithAccount(account => account.Diamond = 5_000)
            .WithItems(ItemIds.CommonChest, ItemIds.EpicChest, ItemIds.ChestKey, ItemIds.Coupon20)
            .WithItems(Enumerable.Repeat(ItemIds.EnergyPotion, 3))
            .WithItems(dice.GetItems([.. ItemDatabase.Instance.InventoryItems.Select(item => item.Id)], ItemsHeld))
            .WithPet(PetType.Cat, dice)
            .WithPet(PetType.Dog, dice)
            .WithNeighbours(dice.Next(1000), dice.Next(1000), dice.Next(1000))
            .WithFile(SaveDataType.Event, OutingTonight(dice));
        // The result of this call and of the two below is dropped, so they count on Saves being
        // changed in place. The range of steps follows the numeric order of TutorialStep, so the
        // place of a new step in the enum decides whether it is included.
        if (dice.Next(2) == 0)
            saves.Before([
                .. Enum.GetValues<TutorialStep>()
                    .Where(step => step is > TutorialStep.Work and not TutorialStep.Pinboard),
            ]);
        if (dice.Next(4) > 0)
            saves.WithJob(dice.Pick(JobDatabase.Instance.Jobs).Id);
        if (dice.Next(2) == 0)
            saves.WithVip(dice.Pick(Enum.GetValues<VipType>()));
        return dice.Next(4) == 0 ? saves.AsAdministrator() : saves;
    }

    public static Saves Villa() =>
        ShowHomes
            .Furnish(
                ShowHomes.Villa(),
                ("television03", 9, -13, 180),
                ("piano", 7, 2, 0),
                ("arcademachine", 0, -13.5, 180),
                ("FoodBowl", -3, 6, 0),
                ("WaterBowl", -3, 8.5, 0),
                ("LitterBox", 29, 10, 0),
                ("PetBath", 23, 10, 0),
                ("CatBed", 17, -13, 0),
                ("DogBed", 21, -13.3, 0),
                ("CatScratchPole", -3, 12, 0),
                ("DogBone", 3, -10, 0),
                ("CleanerRobot", -3, 15.5, 0)
            )
            .WithFurniture("campfire", new(12, 0, -36))
            .WithFurniture("BasketballHoop", new(38, 0, 14))
            .WithFurniture("pin_board", new(13, 3.3f, 3.8f))
            .WithComputer(new(28.5f, 0.3f, 6.5f));

    private static Saves WithPet(this Saves saves, PetType type, Random dice) =>
        saves.WithPet(
            $"{type}",
            dice.Pick([.. PetDatabase.Instance.Pets.Where(breed => breed.Type == type)]).Key,
            pet => pet.RelationShip = dice.Between(100, PetSave.MaxRelationShip)
        );

    /// <summary>
    /// The time is drawn strictly inside the free period: for one from 10 to 20 it would be 11 to
    /// 19, never the first or last moment.
    /// </summary>
    private static EventSave OutingTonight(Random dice) =>
        new()
        {
            EventMap = dice.Pick([EventMap.Beach, EventMap.TreasureHunt]),
            PeriodTime = dice.Next(DayPeriod.Free.Start + 1, DayPeriod.Free.End),
            TotalDuration = DayPeriod.Free.Length,
        };
}
