namespace Daro.Game.PetsNpcs;

internal static class PetNames
{
    /// <summary>A name from the list of the player's language.</summary>
    public static string Draw(Gender gender) =>
        (gender == Gender.Female ? Texts.Values.NamesPetFemale : Texts.Values.NamesPetMale).PickRandom() ?? "";
}
