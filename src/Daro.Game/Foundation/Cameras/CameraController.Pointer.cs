/*
 * Turns pointer, wheel and key input into moves of the camera rig. OnLateUpdate calls
 * HandlePointer after the follow and glide steps, so the player's input has the last word in a
 * frame. A drag lives in dragPointer and isPanning from press to release, while a zoom or turn
 * lives in inGesture until a clock tick has set tickedSinceGesture. A pan or gesture that ends
 * normally is reported to the tutorial.
 */
namespace Daro.Game.Foundation;

// Dragging pans, the wheel zooms, and a right-drag or Q and E turn.
public sealed partial class CameraController
{
    /// <summary>
    /// Each notch multiplies the view's half height, so one notch takes 20 to 18 and a second takes
    /// it to 16.2.
    /// </summary>
    private const float ZoomPerNotch = 0.9f;
    private const float DegreesPerDraggedUnit = 0.25f;
    private const float KeyDegreesPerFrame = 100 * App.FrameSeconds;

    /// <summary>
    /// Where the pointer was at the press or at the last pan, and null while no drag is under way.
    /// </summary>
    private Vector2? dragPointer;
    private bool isPanning;
    private bool inGesture;
    private bool tickedSinceGesture;

    /// <summary>The player is dragging, zooming or turning the view.</summary>
    public bool Touched => dragPointer is not null || inGesture;

    private static void ReportGestureEnded()
    {
        if (TutorialManager.Instance.CurrentObjectName is "Rotate" or "Zoom")
            TutorialManager.Instance.AdvanceTutorial(TutorialStep.Controls);
    }

    private void HandlePointer()
    {
        if (GameManager.Instance.CameraMovable)
        {
            HandleDrag();
            HandleZoomAndTurn();
        }
        else
        {
            // Only the drag is dropped here; a zoom or turn already begun still runs to its end
            // below.
            dragPointer = null;
        }

        // Notches and key presses have no release to end on. Lasting through a tick lets the walls follow the view.
        if (inGesture && tickedSinceGesture)
        {
            inGesture = false;
            ReportGestureEnded();
        }
    }

    private void HandleDrag()
    {
        switch (App.Input.Touch)
        {
            // A press on the UI leaves dragPointer null, so the moves and the release that follow
            // it are ignored.
            case { Phase: TouchPhase.Began } touch when !GameManager.Instance.IsPointerOverUIObject():
                (dragPointer, isPanning) = (touch.Position, false);
                break;
            case { Phase: TouchPhase.Moved } touch when dragPointer is { } from:
                // Below the slop dragPointer stays at the press, so small moves add up until they
                // count as a pan.
                if (isPanning || Vector2.Distance(from, touch.Position) >= InteractiveController.ClickSlop)
                    Pan(from, touch.Position);
                break;
            case { Phase: TouchPhase.Ended } when dragPointer is not null:
                dragPointer = null;
                // A plain click is not a drag of the view.
                if (isPanning)
                    ReportGestureEnded();
                break;
            case null or { Phase: TouchPhase.Cancelled }:
                dragPointer = null;
                break;
        }
    }

    /// <summary>
    /// Clears the follow target and the glide, which would otherwise pull the view back on the next
    /// frame. The new pointer becomes the start of the next step, so each call moves the rig by the
    /// latest piece of the drag.
    /// </summary>
    private void Pan(Vector2 from, Vector2 to)
    {
        (dragPointer, isPanning) = (to, true);
        if (GameManager.Instance.CameraFollow)
            GameManager.Instance.ChangeCameraFollow();
        (followObject, moveDestination) = (null, null);
        UIManager.Instance.ShowInteractionMenu(false);
        SetPosition(Node.Position + (GroundUnder(from) - GroundUnder(to)).Flat());
    }

    private Vector3 GroundUnder(Vector2 pointer) => Camera.ScreenToRay(pointer).AtHeight(0) ?? Node.Position;

    private void HandleZoomAndTurn()
    {
        var input = App.Input;
        // The UI under the pointer blocks the wheel and the right-drag, but not the keys.
        var pointerActs = (input.Wheel != 0 || input.RightDrag.X != 0) && !GameManager.Instance.IsPointerOverUIObject();
        var notches = pointerActs ? input.Wheel : 0;
        var degrees = GameManager.Instance.CameraRotate
            ? KeyTurn() + (pointerActs ? input.RightDrag.X * DegreesPerDraggedUnit : 0)
            : 0;
        if (notches == 0 && degrees == 0)
            return;

        if (notches != 0)
            SetZoom(Math.Clamp(Camera.Size * MathF.Pow(ZoomPerNotch, notches), ZoomRange.X, ZoomRange.Y));
        Node.Rotation *= Rotations.Yaw(degrees);
        // The ground that the view covers depends on zoom and angle, so the bounds are checked
        // again after either changes.
        LockScreenPosition();
        UIManager.Instance.ShowInteractionMenu(false);
        (inGesture, tickedSinceGesture) = (true, false);
    }

    private static float KeyTurn()
    {
        // Holding both keys gives 0, which is no turn.
        var direction = (App.Input.IsHeld(Key.Q) ? 1 : 0) - (App.Input.IsHeld(Key.E) ? 1 : 0);
        return direction == 0 || GameManager.Instance.IsWorldCovered() ? 0 : direction * KeyDegreesPerFrame;
    }
}
