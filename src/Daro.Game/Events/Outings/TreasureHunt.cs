namespace Daro.Game.Events;

/// <summary>A search for buried treasure with a metal detector.</summary>
public sealed partial class TreasureHunt : IEventMap
{
    private const string DetectorFlag = "detector";

    /// <summary>The spot is found within this share of <see cref="MaxDistance"/>.</summary>
    private const float FindingShare = 0.05f;

    private bool playing;
    private ParticleEmitter detectorParticle = null!;

    /// <summary>The scale of the detector's range: it beeps within half of this.</summary>
    public required int MaxDistance { get; init; }

    /// <summary>The chest that rises from the ground.</summary>
    public required Node CommonChest { get; init; }

    /// <summary>The icon shown over the spot once it is found.</summary>
    public required Node ChestLocation { get; init; }

    /// <summary>Where the character arrives, and then where the neighbour who joins in does.</summary>
    public required IReadOnlyList<Node> NPCSpawnPoints { get; init; }

    /// <summary>The spots at which the treasure may lie.</summary>
    public required IReadOnlyList<Node> SpawnPoints { get; init; }

    /// <summary>The detector's beep.</summary>
    public required AudioSource AudioSource { get; init; }

    /// <summary>Where the treasure of this hunt lies.</summary>
    public Node SelectedSpawnPoint { get; private set; } = null!;

    private static bool IsLesson => TutorialManager.Instance.ActiveTutorial == TutorialStep.EventDay4;

    public void SetCharacterDetector(PlayerController playerController)
    {
        var hand = playerController.CharacterActionObjectParent[PropPaths.Detector];
        var detector = Resources.Instantiate(PropPaths.Detector, hand);
        playerController.Animator.SetBool(DetectorFlag, true);
        if (playerController.IsOwnCharacter)
            detectorParticle = detector.InTree<ParticleEmitter>()!;
    }

    public void StartPlay()
    {
        if (!playing)
            (playing, ChestLocation.Active) = (true, false);
    }

    public override void Close()
    {
        Player.Animator.SetBool(DetectorFlag, false);
        Player.CharacterActionObjectParent[PropPaths.Detector].DestroyChildren();
        base.Close();
    }

    protected override void OnStarted()
    {
        SelectedSpawnPoint = App.Random.Pick(SpawnPoints);
        Arrive(NPCSpawnPoints[0]);
        SetCharacterDetector(Player);
        CloseButton.Active = !IsLesson;
        StartPlay();
        if (!IsLesson)
            FloatingFeedback.Show(Texts.Get("TreasureHuntHint"));
    }

    protected override void OnPhysicsStep()
    {
        RunDetector();
        RaiseChest();
    }

    /// <summary>The nearer the treasure, the higher the beep and the livelier the sparkles.</summary>
    private void RunDetector()
    {
        var distance = SelectedSpawnPoint.Position.DistanceTo(Player.Node.Position);
        var inRange = playing && distance < MaxDistance / 2;
        if (inRange != AudioSource.IsPlaying)
            SwitchDetector(inRange);
        if (!inRange)
            return;

        var share = distance / MaxDistance;
        AudioSource.Pitch = float.Lerp(3.5f, 0.5f, share);
        detectorParticle.SimulationSpeed = float.Lerp(35, 5, share);
        if (share < FindingShare)
            (ChestLocation.Position, ChestLocation.Active) = (SelectedSpawnPoint.Position, true);
    }

    private void SwitchDetector(bool on)
    {
        if (on)
        {
            AudioSource.Play();
            detectorParticle.Play();
        }
        else
        {
            AudioSource.Stop();
            detectorParticle.Stop();
        }
    }
}
