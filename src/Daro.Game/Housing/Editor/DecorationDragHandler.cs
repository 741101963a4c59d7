namespace Daro.Game.Housing;

/// <summary>Drags the selected piece by the point at which it was pressed, and keeps the view still meanwhile.</summary>
public sealed class DecorationDragHandler : Component
{
    /// <summary>A press this near the middle of a piece, in UI units, takes it however small it is.</summary>
    private const float GrabRadius = 40;

    private (Vector2 Start, Vector2 MoveCenterOffset)? grip;

    public bool IsDragging { get; private set; }

    private static HouseManager Home => HouseManager.Instance;

    private static Camera View => CameraController.Home.Camera;

    /// <summary>Lets the long press that opened the editor go straight on as a drag.</summary>
    public void TakeOverPress()
    {
        if (App.Input.Touch is { Phase: TouchPhase.Moved or TouchPhase.Stationary } touch)
            Grab(touch.Position);
    }

    protected override void OnUpdate()
    {
        switch (App.Input.Touch)
        {
            case { Phase: TouchPhase.Began } touch when !GameManager.Instance.IsPointerOverUIObject():
                Grab(touch.Position);
                break;
            case { Phase: TouchPhase.Moved } touch when grip is var (start, offset):
                IsDragging |= Vector2.Distance(start, touch.Position) > InteractiveController.ClickSlop;
                if (IsDragging)
                    Home.ObjectMouseDrag(touch.Position - offset);
                break;
            case { Phase: TouchPhase.Ended or TouchPhase.Cancelled } when grip is not null:
                Release();
                break;
        }
    }

    private void Grab(Vector2 pointer)
    {
        if (Home.Held is not { } held)
            return;
        var isNear = Vector2.Distance(View.WorldToScreen(held.Bounds.Center), pointer) < GrabRadius;
        if (!isNear && !held.IsUnder(View.ScreenToRay(pointer)))
            return;
        grip = (pointer, pointer - View.WorldToScreen(held.Node.Position));
        GameManager.Instance.CameraMovable = false;
    }

    private void Release()
    {
        if (IsDragging)
            Home.ObjectMouseUp();
        (grip, IsDragging) = (null, false);
        GameManager.Instance.CameraMovable = true;
    }
}
