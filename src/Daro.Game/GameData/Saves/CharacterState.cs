/*
 * Carries nine values between CharacterSave records: Of takes a snapshot and ApplyTo writes it
 * back. Neither checks ranges, and both copy the list of beds so that the snapshot and the record
 * can change independently. A new member has to be added to the property list, to Of and to
 * ApplyTo, or it is silently dropped on the way.
 */
namespace Daro.Game.GameData;

/// <summary>What the character's own record holds beside its progress: its needs, its pace, its beds and its last job.</summary>
public sealed class CharacterState
{
    public float Fun { get; set; } = 100;
    public float Energy { get; set; } = 100;
    public float Social { get; set; } = 100;
    public float Bladder { get; set; }
    public float Hygiene { get; set; } = 100;
    public int WorkPace { get; set; }
    public List<int> FarmSlots { get; set; } = [];
    public bool KickHouse { get; set; }
    public int? LastJob { get; set; }

    public static CharacterState Of(CharacterSave character) =>
        new()
        {
            Fun = character.Fun,
            Energy = character.Energy,
            Social = character.Social,
            Bladder = character.Bladder,
            Hygiene = character.Hygiene,
            WorkPace = character.WorkPace,
            FarmSlots = [.. character.FarmSlots],
            KickHouse = character.KickHouse,
            LastJob = character.LastJob,
        };

    /// <summary>
    /// Overwrites all nine values, set or not: a fresh state resets Fun to 100, Bladder to 0 and
    /// the beds to none.
    /// </summary>
    public void ApplyTo(CharacterSave character)
    {
        character.Fun = Fun;
        character.Energy = Energy;
        character.Social = Social;
        character.Bladder = Bladder;
        character.Hygiene = Hygiene;
        character.WorkPace = WorkPace;
        character.FarmSlots = [.. FarmSlots];
        character.KickHouse = KickHouse;
        character.LastJob = LastJob;
    }
}
