using Daro.Driver;

namespace Daro.Game.Tests.PetsNpcs;

/// <summary>What the pet tests have in common.</summary>
internal static class PetPlay
{
    public const string Rex = "Rex";
    public const string Dog = "golden";
    public const string Cat = "tuxedo";

    /// <summary>The share of a draw at which a contented pet stays as it is.</summary>
    public const double NoWhim = 0.9;

    public static readonly Vector3 MidRoom = new(3, 0.3f, 1);

    /// <summary>Starts a game with Rex standing in the middle of the living room, and the character in a corner.</summary>
    public static GameDriver WithRex(Saves saves, string breed = Dog)
    {
        var game = GameDriver.InPlay(saves.WithPet(Rex, breed), game => game.Random.Always = NoWhim);
        CharacterManager.Instance.TeleportTo(new Vector3(9, 0.3f, -6));
        return game.PutPet(Rex, MidRoom);
    }

    public static GameDriver Ask(this GameDriver game, string icon) => game.Choose(game.Pet(Rex), icon);

    public static GameDriver WaitForRexTo(this GameDriver game, PetActions action) =>
        game.WaitUntil(() => game.Pet(Rex).ActiveAction == action, seconds: 60, what: $"Rex does {action}");

    /// <summary>Makes Rex thirsty, which only a pet with a will of its own does anything about.</summary>
    public static void AssertRexLooksAfterHimself(this GameDriver game)
    {
        var rex = game.PetRecord(Rex);
        (rex.Hydration, rex.Bladder) = (90, 0);
        game.WaitForRexTo(PetActions.Water);
    }

    public static List<PetSave> StoredPets() => SaveManager.Instance.LoadPets();
}
