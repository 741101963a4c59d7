using Daro.Game.Foundation;

namespace Daro.Game.PetsNpcs;

/// <summary>The character's cats and dogs.</summary>
public sealed partial class PetManager : Singleton<PetManager>
{
    /// <summary>Whether every change to a pet is written to the log.</summary>
    public bool PetLog { get; set; }
}
