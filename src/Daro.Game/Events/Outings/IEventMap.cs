namespace Daro.Game.Events;

/// <summary>The root of an outing's map.</summary>
public abstract class IEventMap : Component
{
    /// <summary>Where a map is put, far from the home and the town.</summary>
    public static readonly Vector3 Origin = new(1000, 0, 0);

    public required Vector2 CameraMaxBounds { get; init; }
    public required Vector2 CameraMinBounds { get; init; }
    public required Vector2 ZoomRange { get; init; }
    public required Button CloseButton { get; init; }

    protected static PlayerController Player => CharacterManager.Instance.PlayerController!;

    public virtual void Close() => EventQuestManager.Instance.CloseEvent();

    /// <summary>Brings the character and the view to the map.</summary>
    protected void Arrive(Node spawnPoint)
    {
        Player.TeleportTo(spawnPoint.Position, spawnPoint.Rotation);
        CameraController.Home.Confine(CameraMinBounds, CameraMaxBounds, ZoomRange);
        CameraController.Home.SetPosition(Player.Node.Position.Flat());

        // An eviction at midnight moves the character to the park, from wherever it is.
        HouseManager.Instance.HouseLoadedAction.Add(this, _ => Close());
    }
}
