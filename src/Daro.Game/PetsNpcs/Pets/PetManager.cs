namespace Daro.Game.PetsNpcs;

public sealed partial class PetManager : Singleton<PetManager>
{
    /// <summary>Whether every change to a pet is written to the log.</summary>
    public bool PetLog { get; set; }

    /// <summary>Lets every pet be caressed anew, and saves them. May come before the start.</summary>
    public void PassNightWhileAway() { }

    public void OpenShop(string initialTab) { }

    public void OpenPetBox(Node petBox) { }

    public void ShowerComplete(bool reward) { }

    /// <summary>Ends the ball game, if one is on.</summary>
    public void StopBallGame() { }

    public void ReSpawnAll() { }

    public void SendStashAll() { }

    public void RestorePetStatsFromAd() { }

    public void RefillFoodFromAd() { }

    /// <summary>The pets that are in the house.</summary>
    public OrderedDictionary<PetController, PetActivityDetail> PetControllers { get; } = [];

    public void InteractivePetSelected(PetController pet) { }

    /// <summary>Whether a pet is at a piece of furniture.</summary>
    public bool IsUsing(InteractiveItem piece) => false;

    /// <summary>Stops every pet that uses, or is on its way to, a piece that is being moved or taken away.</summary>
    public void EndUseOf(InteractiveItem piece) { }

    public void ShowFoodList(InteractiveItem bowl) { }

    public void RefillWater(InteractiveItem bowl) { }

    public void EmptyLetterBox(InteractiveItem litterBox) { }
}
