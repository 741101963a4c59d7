namespace Daro.Game.Events;

public sealed class Beach : IEventMap
{
    public required InteractiveItem Bed { get; init; }

    /// <summary>Where the character leaves for work.</summary>
    public required Node JobPoint { get; init; }
}
