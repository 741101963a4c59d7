/*
 * Moves the three sliders of the fishing gauge. While a fish is hooked, OnUpdate calls MoveFish,
 * Reel and MoveArea in each frame and then judges SliderProgress. InArea is set from outside, by
 * the trigger in FishingView, and decides whether progress rises or falls.
 */
namespace Daro.Game.Events;

// The fish, the catch area and the progress, each from 0 to 100.
public sealed partial class FishingController
{
    private const float StartingProgress = 20;
    private const float ProgressPerSecond = 5;
    private const float FishEasePerSecond = 1.5f;
    private const float SinkPerSecond = 25;
    private const float PushHeight = 10;
    private const float PushEasePerSecond = 20;

    public Slider SliderFish = null!;
    public Slider SliderArea = null!;
    public Slider SliderProgress = null!;
    public Image Area = null!;

    private float target;

    /// <summary>Where a push is taking the catch area; 0 between pushes.</summary>
    private float areaMove;

    /// <summary>The fish overlaps the catch area.</summary>
    public bool InArea { get; internal set; }

    public void PushArea()
    {
        // The cap keeps the goal of a push within the gauge: from 95 it is 99, not 105.
        if (Hooking)
            areaMove = MathF.Min(SliderArea.Value + PushHeight, 99);
    }

    private void ResetGauge()
    {
        ChangeTarget();
        SliderFish.Value = App.Random.Next(10, 70);
        SliderArea.Value = App.Random.Next(5, 70);
        SliderProgress.Value = StartingProgress;
    }

    private void ChangeTarget()
    {
        // Near either end the dart leads back inwards, so the fish doesn't linger there. From 5, a
        // dart of 20 gives 25; from 80, one of 25 would give 105 and is clamped to 95.
        var dart = SliderFish.Value switch
        {
            < 10 => App.Random.Next(20, 50),
            > 90 => App.Random.Next(-50, -25),
            _ => App.Random.Next(-30, 30),
        };
        target = Math.Clamp(SliderFish.Value + dart, 5, 95);
    }

    private void MoveFish()
    {
        // Each frame covers a share of the remaining gap, so the fish slows down and never quite
        // arrives. That is why a new target is chosen within 5 of the old one.
        SliderFish.Value = float.Lerp(SliderFish.Value, target, FishEasePerSecond * App.FrameSeconds);
        if (MathF.Abs(target - SliderFish.Value) < 5)
            ChangeTarget();
    }

    private void Reel()
    {
        // From 20, a fish held without a break is landed after about 16 seconds, and one never
        // held is down to 1 after about 4.
        SliderProgress.Value += (InArea ? ProgressPerSecond : -ProgressPerSecond) * App.FrameSeconds;
        SliderProgress.Bar.Color = InArea ? Theme.Green : Theme.Coral;
        Area.Color = InArea ? Theme.Green : Theme.Mustard;

        var reel = Resources.Load<AudioClip>(InArea ? "Sounds/Effects/reel-in" : "Sounds/Effects/reel-out");
        // Starting the clip only when it changes keeps the sound from restarting in every frame.
        if (audioSource is null || audioSource.Clip == reel)
            return;
        audioSource.Clip = reel;
        audioSource.Play();
    }

    private void MoveArea()
    {
        // Sinking goes on during a push too, but the push closes its gap much faster.
        SliderArea.Value -= SinkPerSecond * App.FrameSeconds;
        if (areaMove <= 0)
            return;
        SliderArea.Value = float.Lerp(SliderArea.Value, areaMove, PushEasePerSecond * App.FrameSeconds);
        if (areaMove - SliderArea.Value < 2)
            areaMove = 0;
    }
}
