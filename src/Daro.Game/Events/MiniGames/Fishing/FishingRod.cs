namespace Daro.Game.Events;

/// <summary>A rod in someone's hand. Its bobber floats on the water under its tip, if there is any.</summary>
public sealed class FishingRod : Component
{
    private const float CastSeconds = 0.7f;
    private const float LineReach = 100;
    private const float BobHeight = 0.04f;

    public required LineRenderer LineRenderer { get; init; }
    public required Node Bobber { get; init; }
    public required Node RodRopePoint { get; init; }
    public required Node BobberRopePoint { get; init; }

    /// <summary>Plays the sounds of fishing.</summary>
    public required AudioSource AudioSource { get; init; }

    public void SetBobber(bool show) => LineRenderer.Enabled = Bobber.Active = show;

    protected override void OnCreated() => SetBobber(false);

    protected override async void OnStarted()
    {
        await Delay(CastSeconds);
        if (!FloatBobber())
            return;
        SetBobber(true);
        AudioSource.PlayOneShot(Resources.Load<AudioClip>("Sounds/Effects/splash"));
    }

    // After the animation, or the bobber would swing with the hand that it hangs under.
    protected override void OnLateUpdate()
    {
        if (Bobber.Active)
            FloatBobber();
    }

    private bool FloatBobber()
    {
        var down = new Ray(RodRopePoint.Position, -Vector3.UnitY);
        if (App.Physics.Raycast(down, LineReach, LayerMask.Of(Layers.Pond)) is not { } water)
            return false;
        Bobber.SetPose(water.Point + Vector3.UnitY * BobHeight * MathF.Sin(3 * App.Seconds), Quaternion.Identity);
        (LineRenderer.From, LineRenderer.To) = (RodRopePoint.Position, BobberRopePoint.Position);
        return true;
    }
}
