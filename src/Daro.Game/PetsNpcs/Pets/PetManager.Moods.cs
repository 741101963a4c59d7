/*
 * Shows how a pet feels through an icon overhead, a sound and dirt particles. TickMood hides an
 * icon that has been up long enough and, when the timer shared by the pets passes MoodMinutes, has
 * CheckMoodIcon show a new one chosen by MoodOf. CheckMoodIcon also serves outside the ticks, as
 * when a shower ends.
 */
namespace Daro.Game.PetsNpcs;

// Now and then a pet shows how it feels.
public sealed partial class PetManager
{
    private const string MoodSheet = "Icons/pet-mood-icons";
    private const string LowEnergyIcon = "pet-low-energy";
    private const float MoodMinutes = 30;
    private const int MoodIconTicks = 20;
    private const float WhimperingHappiness = 40;

    private float moodIconTimer;

    private bool MoodIsDue => moodIconTimer > MoodMinutes;

    /// <summary>
    /// The first match wins, so needs outrank affection, and affection outranks happiness. A pet
    /// without needs, at relationship 950 and happiness 10, shows love; at 900 it shows the saddest
    /// face.
    /// </summary>
    private static string MoodOf(PetSave needs, PetType type) =>
        needs switch
        {
            _ when needs.IsDirty => "pet-dirty",
            _ when needs.NeedsToilet => "pet-need-toilet",
            _ when needs.IsThirsty => "pet-thirsty",
            _ when needs.IsHungry => "pet-hungry",
            _ when needs.IsTired(type) => LowEnergyIcon,
            { RelationShip: > 900 } => "pet-love",
            { Happiness: > 80 } => "pet-mood-super-happy",
            { Happiness: > 60 } => "pet-mood-happy",
            { Happiness: > 40 } => "pet-mood-bored",
            { Happiness: > 20 } => "pet-mood-sad",
            _ => "pet-mood-super-sad",
        };

    private static void SetMoodIcon(PetController pet, string spriteName) =>
        pet.Visuals.SetIcon(true, Sprite.Find(MoodSheet, spriteName));

    private static void CheckMoodIcon(PetController pet, PetSave needs)
    {
        SetMoodIcon(pet, MoodOf(needs, pet.Type));
        pet.Visuals.SetDirtParticle(needs.IsDirty);
        // A sleeping pet still gets its icon but makes no sound.
        if (pet.IsAsleep)
            return;

        // A dog whimpers at happiness 39 and barks happily at 40. The random delay keeps pets from
        // sounding all at once.
        var (sound, longestDelay) =
            pet.Type == PetType.Cat ? ("cat_meow", 5)
            : needs.Happiness < WhimperingHappiness ? ("dog_sad", 1)
            : ("dog_happy_bark", 5);
        pet.PlaySound(sound, App.LooksRandom.Between(0, longestDelay));
    }

    private void TickMood(PetController pet, PetActivityDetail detail)
    {
        var visuals = pet.Visuals;
        // The counter moves only while the icon is visible, and the icon goes on the 21st tick.
        if (visuals.Icon.Active && ++detail.MoodIconTimer > MoodIconTicks)
        {
            detail.MoodIconTimer = 0;
            visuals.SetIcon(false);
        }
        // Comes after the hiding, so an icon that has just gone can be replaced in the same tick.
        if (!visuals.Icon.Active && MoodIsDue)
            CheckMoodIcon(pet, detail.PetSave);
        // Only switches the dirt on, without waiting for the next mood; CheckMoodIcon can switch
        // it off again.
        if (detail.PetSave.IsDirty)
            visuals.SetDirtParticle(true);
    }
}
