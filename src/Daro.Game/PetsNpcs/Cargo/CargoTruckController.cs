namespace Daro.Game.PetsNpcs;

/// <summary>The delivery truck: drives up to the house playing its tune, honks, has the box thrown and drives off.</summary>
public sealed class CargoTruckController : Component
{
    private const float StartVolume = 0.1f;
    private const float LoudestVolume = 0.4f;
    private const float FadePerUnit = 0.003f;

    private PathMover mover = null!;
    private Lookout lookout = null!;
    private bool delivered;

    /// <summary>The height at which it drives.</summary>
    public required float Offset { get; init; }

    public required AudioSource AudioSource { get; init; }

    /// <summary>The tunes of which it plays one.</summary>
    public required IReadOnlyList<AudioClip> Musics { get; init; }

    public required AudioClip Horn { get; init; }

    /// <summary>Where the box appears.</summary>
    public required Node ThrowPoint { get; init; }

    /// <summary>The way to drive, set by whoever sends the truck.</summary>
    public CargoPath Path { get; set; } = null!;

    /// <summary>Set on arriving at the house. The truck stands until this is cleared.</summary>
    public bool Wait { get; set; }

    protected override void OnStarted()
    {
        mover = new PathMover(Node, Path.Nodes, Offset);
        lookout = Node.Add(new Lookout(IsOlderTruck));
        AudioSource.Clip = App.LooksRandom.Pick(Musics);
        AudioSource.Volume = StartVolume;
        AudioSource.Play();
    }

    protected override void OnPhysicsStep()
    {
        if (Wait || lookout.IsBlocked)
            return;
        var distance = Node.Position.DistanceTo(Path.Destination.Position);
        AudioSource.Volume = MathF.Max(0, LoudestVolume - FadePerUnit * distance);
        if (mover.Step() == Path.Destination)
            Deliver();
        if (mover.Finished)
            Node.Destroy();
    }

    // The street was cleared for this truck, and must not stay empty because the player moved house meanwhile.
    protected override void OnDestroyed()
    {
        if (!delivered)
            NPCTrafficManager.InstanceOrNull?.SetTraffic(stop: false);
    }

    // Only the younger of two trucks gives way, so they never wait for each other.
    private bool IsOlderTruck(Node other) =>
        other.Tag == Tags.CargoTruck
        && App.Scenes.All<CargoTruckController>()
            .TakeWhile(truck => truck != this)
            .Any(truck => other.IsWithin(truck.Node));

    private void Deliver()
    {
        Wait = delivered = true;
        AudioSource.PlayOneShot(Horn);
        InventoryManager.Instance.ThrowCargoBox(this);
    }
}
