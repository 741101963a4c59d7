namespace Daro.Driver;

public sealed partial class GameDriver
{
    /// <summary>The figure of a pet that is in the house.</summary>
    public PetController Pet(string name) =>
        PetManager.Instance.PetControllers.FirstOrDefault(entry => entry.Value.PetSave.Name == name).Key
        ?? throw new DriverException($"{name} is not in the house.");

    /// <summary>The live record of a pet, at home or not.</summary>
    public PetSave PetRecord(string name) => PetManager.Instance.Pets.First(pet => pet.Name == name);

    /// <summary>Has a pet stand somewhere.</summary>
    public GameDriver PutPet(string name, Vector3 place)
    {
        Pet(name).TeleportTo(place);
        return Step();
    }

    public GameDriver OpenPetShop() =>
        Click("MapButton")
            .WaitUntil(() => GameManager.Instance.GameStatus == GameStatus.Map)
            .Wait(0.5f)
            .Click(Find<Node>("PetShop"))
            .Wait(0.5f);
}
