namespace Daro.Game.PetsNpcs;

/// <summary>What the game keeps track of for a pet that is in the house.</summary>
public sealed class PetActivityDetail(PetSave petSave)
{
    public PetSave PetSave { get; } = petSave;

    /// <summary>The minute of the day from which free will picks the next action.</summary>
    public float ActionNextTime { get; set; }

    /// <summary>Game minutes spent on timed actions since one was last completed.</summary>
    public float ActionTimer { get; set; }

    /// <summary>For how many ticks the icon overhead has been shown.</summary>
    public int MoodIconTimer { get; set; }

    /// <summary>Off while the pet serves a need, plays or is in the player's hands.</summary>
    public bool FreeWill { get; set; }
}
