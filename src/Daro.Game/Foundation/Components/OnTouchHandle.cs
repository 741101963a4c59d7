namespace Daro.Game.Foundation;

/// <summary>Lets a thing in the world that is no furniture, character or pet be tapped.</summary>
public sealed class OnTouchHandle : Component
{
    public Signal OnTouched { get; } = new();
}
