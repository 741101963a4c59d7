/*
 * Gives the pet windows one shared lookup for a breed's name and picture, a gender's icon and the
 * booth that a preview stands in.
 */
namespace Daro.Game.PetsNpcs;

/// <summary>What the pet windows have in common.</summary>
internal static class PetParts
{
    public static string NameOf(PetModel breed) => Texts.Get($"Breed_{breed.Key}");

    public static string IconOf(Gender gender) => gender == Gender.Female ? "female" : "male";

    /// <summary>
    /// Null when the breed id is not in the database.
    /// </summary>
    public static Sprite? PictureOf(int breedId) =>
        PetDatabase.Instance.Breed(breedId) is { } breed ? Sprite.Named(PetFigure.IconPath(breed.Key)) : null;

    public static UiNode Stage(PetPreview preview) => preview.Turntable.Booth().With(preview);
}
