namespace Daro.Game.Events;

/// <summary>The root of an outing's map.</summary>
public abstract partial class IEventMap : Component
{
    /// <summary>Where a map is put, far from the home and the town.</summary>
    public static readonly Vector3 Origin = new(1000, 0, 0);

    public required Vector2 CameraMaxBounds { get; init; }
    public required Vector2 CameraMinBounds { get; init; }
    public required Vector2 ZoomRange { get; init; }
    public required Button CloseButton { get; init; }

    public virtual void Close() { }
}
