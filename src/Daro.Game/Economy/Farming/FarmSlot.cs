namespace Daro.Game.Economy;

/// <summary>One bed of a garden.</summary>
public sealed partial class FarmSlot : Component
{
    /// <summary>Whether its action button is shown.</summary>
    public bool ShowsAction { get; private set; }
}
