namespace Daro.Game.Events;

/// <summary>The root of an outing's map.</summary>
public abstract class IEventMap : Component
{
    public Button CloseButton { get; protected set; } = null!;

    public virtual void Close() { }
}
