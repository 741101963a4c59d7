namespace Daro.Driver;

public sealed partial class Saves
{
    private readonly List<PetSave> pets = [];

    /// <summary>The owner of a cottage whose living room has a sofa and everything that a pet could want.</summary>
    public static Saves PetHome(int coins = 1000, int diamonds = 0, int portions = FurniturePet.FullUsage) =>
        Owner(coins, diamonds)
            .WithFurniture("FoodBowl", new(1, 0.3f, 7), change: bowl => bowl.RemaningUsage = portions)
            .WithFurniture("WaterBowl", new(3, 0.3f, 7), change: bowl => bowl.RemaningUsage = portions)
            .WithFurniture("LitterBox", new(-2.5f, 0.3f, 7), change: box => box.RemaningUsage = portions)
            .WithFurniture("PetBath", new(9, 0.3f, 7))
            .WithFurniture("sofa09", new(9.5f, 0.3f, 0.5f), turn: 90)
            .WithFurniture("CatScratchPole", new(6, 0.3f, -6))
            .WithFurniture("DogBone", new(1, 0.3f, -6));

    /// <param name="breed">The key of a breed in the catalogue.</param>
    public Saves WithPet(string name, string breed, Action<PetSave>? change = null)
    {
        var breedId = PetDatabase.Instance.Pets.First(row => row.Key == breed).Id;
        pets.Add(
            new PetSave
            {
                Id = pets.Count + 1,
                PetId = breedId,
                Name = name,
            }
        );
        change?.Invoke(pets[^1]);
        return WithFile(SaveDataType.Pets, pets);
    }
}
