namespace Daro.Game.Events;

/// <summary>A day at the beach.</summary>
public sealed partial class Beach : IEventMap
{
    /// <summary>How the names of the spawn points at which someone fishes start.</summary>
    public const string FishingSpotPrefix = "fish";

    private const float SocialCeiling = 95;
    private const float MinutesPerSocialGain = 10;
    private const float MinutesPerSave = 20;

    /// <summary>A beach is as good company as this many visitors at home.</summary>
    private const int CrowdWorth = 3;

    private float saveTimer;
    private float actionTimer;

    /// <summary>Where the beachgoers are and what they do. The first tells stories; the second and fourth can be met.</summary>
    public required OrderedDictionary<Node, CharacterActions> CharacterActionSpawns { get; init; }

    public required Node PlayerSpawn { get; init; }
    public required Node JobPoint { get; init; }

    /// <summary>Where the character stands in the fishing competition.</summary>
    public required Node FishingPoint { get; init; }

    /// <summary>Shown over those who have something to offer.</summary>
    public required Sprite? NpcIcon { get; init; }

    public required InteractiveItem Bed { get; init; }

    /// <summary>Where cars set off. Each drives to the point across z = 0 from its start.</summary>
    public required IReadOnlyList<Node> CarPoses { get; init; }

    protected override void OnStarted()
    {
        Populate();
        Arrive(PlayerSpawn);
        LoadCarTemplates();
    }

    protected override void OnPhysicsStep()
    {
        DriveCars();
        EnjoyCompany();
    }

    // A sleeper who is sent for a walk is never woken as such, and must still be able to go home.
    protected override void OnLateUpdate()
    {
        if (!TimeManager.Instance.IsWorkTime && !Player.ActiveItem.ContainsKey(Bed))
            CloseButton.Interactable = true;
    }

    private void EnjoyCompany()
    {
        var (clock, character) = (TimeManager.Instance, CharacterManager.Instance);
        if (clock.Paused || character.Character.Social >= SocialCeiling)
            return;
        if ((saveTimer += clock.CalculatedElapsedTime) > MinutesPerSave)
        {
            saveTimer = 0;
            character.SaveCharacter();
        }
        if ((actionTimer += clock.CalculatedElapsedTime) > MinutesPerSocialGain)
        {
            actionTimer = 0;
            character.AddSocial(Settings.Instance.PartialExpGainedPerNPCAtHome * CrowdWorth);
        }
    }
}
