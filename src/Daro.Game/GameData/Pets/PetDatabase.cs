/*
 * Holds the breeds in one fixed list, shared through Instance and searched by id. Cats have ids
 * from 1 and dogs from 100, but the species is read from Type. No row sets Price, so it stays 0
 * and each breed is sold for diamonds.
 */
namespace Daro.Game.GameData;

/// <summary>The breeds that the pet shop sells.</summary>
public sealed class PetDatabase
{
    private PetDatabase() { }

    public static PetDatabase Instance { get; } = new();

    // csharpier-ignore
    public IReadOnlyList<PetModel> Pets { get; } =
    [
        new() { Id = 1, Type = PetType.Cat, Key = "smokin", DiamondPrice = 50 },
        new() { Id = 2, Type = PetType.Cat, Key = "tuxedo", DiamondPrice = 50 },
        new() { Id = 3, Type = PetType.Cat, Key = "orange", DiamondPrice = 50 },
        new() { Id = 4, Type = PetType.Cat, Key = "striped", DiamondPrice = 50 },
        new() { Id = 5, Type = PetType.Cat, Key = "white", DiamondPrice = 50 },
        new() { Id = 6, Type = PetType.Cat, Key = "persian", DiamondPrice = 75 },
        new() { Id = 7, Type = PetType.Cat, Key = "sphynx", DiamondPrice = 75 },
        new() { Id = 100, Type = PetType.Dog, Key = "golden", DiamondPrice = 50 },
        new() { Id = 101, Type = PetType.Dog, Key = "bernard", DiamondPrice = 50 },
        new() { Id = 102, Type = PetType.Dog, Key = "dalmatian", DiamondPrice = 75 },
        new() { Id = 103, Type = PetType.Dog, Key = "husky", DiamondPrice = 75 },
    ];

    /// <summary>
    /// Scans the list and returns the first match, so ids must stay unique: 101 gives "bernard",
    /// while 8 gives null.
    /// </summary>
    public PetModel? Breed(int id) => Pets.FirstOrDefault(breed => breed.Id == id);
}
