/*
 * Pairs each score with a resource path, a loudness and a way of playing. Themes are made with
 * Once, which adds time for the last notes to fade; the other tunes use Loop and last exactly as
 * long as their bars. SoundLibrary reads the list into its own and registers the clips by path.
 */
using static Daro.Content.Sounds.SoundLevel;
using static Daro.Content.Sounds.SoundRecipe;

namespace Daro.Content.Sounds.Scores;

/// <summary>The clips that are played from a score.</summary>
internal static class Repertoire
{
    /// <summary>
    /// Ends in a slash, so the clip's name, taken after the last one, is just "guitar_phase_1".
    /// </summary>
    private const string Practice = "Decoration/ActionVisuals/SkillPhases/";

    /// <summary>
    /// Builds new recipes on every read. SoundLevel.Music is written in full because a bare Music
    /// would mean the namespace Daro.Content.Sounds.Music.
    /// </summary>
    public static SoundRecipe[] All =>
        [
            Once("Sounds/Music/theme-0", SoundLevel.Music, MovingDay.Score),
            Once("Sounds/Music/theme-1", SoundLevel.Music, CornerCafe.Score),
            Once("Sounds/Music/theme-2", SoundLevel.Music, Lamplight.Score),
            Once("Sounds/Music/theme-3", SoundLevel.Music, Errands.Score),
            Loop("Sounds/Truck/tune-0", Loudspeaker, Jingles.OnOurWay),
            Loop("Sounds/Truck/tune-1", Loudspeaker, Jingles.ParcelWaltz),
            Loop("Sounds/Truck/tune-2", Loudspeaker, Jingles.SpecialDelivery),
            Loop("Sounds/Furniture/stereo", Loudspeaker, Jingles.LivingRoomDance),
            Loop(Practice + "guitar_phase_1", Loudspeaker, GuitarPractice.Beginner),
            Loop(Practice + "guitar_phase_2", Loudspeaker, GuitarPractice.Amateur),
            Loop(Practice + "guitar_phase_3", Loudspeaker, GuitarPractice.Master),
            Loop(Practice + "piano_phase_1", Loudspeaker, PianoPractice.Beginner),
            Loop(Practice + "piano_phase_2", Loudspeaker, PianoPractice.Amateur),
            Loop(Practice + "piano_phase_3", Loudspeaker, PianoPractice.Master),
        ];
}
