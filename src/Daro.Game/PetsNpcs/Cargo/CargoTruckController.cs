namespace Daro.Game.PetsNpcs;

/// <summary>The delivery truck.</summary>
public sealed partial class CargoTruckController : Component
{
    /// <summary>The height at which it drives.</summary>
    public required float Offset { get; init; }

    public required AudioSource AudioSource { get; init; }

    /// <summary>The tunes of which it plays one.</summary>
    public required IReadOnlyList<AudioClip> Musics { get; init; }

    public required AudioClip Horn { get; init; }

    /// <summary>Where the box appears.</summary>
    public required Node ThrowPoint { get; init; }

    /// <summary>It stands still while its box is unloaded.</summary>
    public bool Wait { get; set; }
}
