namespace Daro.Game.Housing;

/// <summary>Lights the lamps of a place away from home while the clock says that it is night.</summary>
public sealed class ShownAtNight(Node lights) : Component
{
    protected override void OnUpdate() => lights.Active = TimeManager.InstanceOrNull is { Night: true };
}
