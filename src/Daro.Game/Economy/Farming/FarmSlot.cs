namespace Daro.Game.Economy;

/// <summary>One bed of a garden.</summary>
public sealed partial class FarmSlot : Component
{
    /// <summary>What saved crops and unlocked beds refer to. A bed has the same id in every garden.</summary>
    public required int Id { get; init; }

    /// <summary>Usable without unlocking.</summary>
    public required bool Free { get; init; }

    /// <summary>Also takes the seeds of trees.</summary>
    public required bool Tree { get; init; }

    /// <summary>Whether its action button is shown.</summary>
    public bool ShowsAction { get; private set; }
}
