/*
 * Plays the door clip and its sound together, and stays busy for the length of a trip.
 */
using Daro.Engine.Animation;

namespace Daro.Game.Housing;

/// <summary>A cabin whose doors slide open, wait and close again.</summary>
public sealed class Elevator(Animator animator, AudioSource audioSource) : Component
{
    public const string ClipName = "elevator";
    public const float TripSeconds = 3.2f;

    public bool Moving { get; private set; }

    public async void Open()
    {
        // A second touch within 3.2 seconds ends here instead of restarting the clip.
        if (Moving)
            return;
        animator.Play(ClipName, restart: true);
        audioSource.Play();
        Moving = true;
        await Delay(TripSeconds);
        Moving = false;
    }
}
