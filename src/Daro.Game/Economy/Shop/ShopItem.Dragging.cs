namespace Daro.Game.Economy;

// A furniture card comes loose once it has been held for a moment, or as soon as it is pulled out of its list. A paint
// card let go outside its list is taken as a click on it would take it, and tried where it was let go.
public sealed partial class ShopItem
{
    private const float HoldSeconds = 0.15f;

    private Press? press;
    private bool dragging;

    protected override void OnCreated()
    {
        if (Type == ShopItemType.Paint)
            Button.PointerUp.Add(DropPaint);
        if (Type != ShopItemType.Furniture)
            return;
        Button.PointerDown.Add(OnPointerDown);
        Button.PointerMoved.Add(ClaimIfDragged);
        Button.PointerUp.Add(OnPointerUp);
    }

    private void DropPaint(Press ended)
    {
        if (
            App.Input.Touch?.Phase != TouchPhase.Ended
            || List is not { } list
            || list.ScreenRect.Contains(ended.Position)
            || GameManager.Instance.IsPointerOverUIObject()
        )
            return;
        Button.Tapped.Raise();
        HouseManager.Instance.TryPaintAt(this, ended.Position);
    }

    private UiNode? List
    {
        get
        {
            var list = Node.Parent;
            while (list is not (null or ScrollView))
                list = list.Parent;
            return list as UiNode;
        }
    }

    private void OnPointerDown(Press started)
    {
        if (IsLocked || NeedsPackage)
            return;
        press = started;
        StartRoutine(Follow(started));
    }

    // Until the pointer strays, the press stays unclaimed: a slow click is still a click.
    private void ClaimIfDragged(Press moved)
    {
        if (dragging && Vector2.Distance(moved.Start, moved.Position) > InteractiveController.ClickSlop)
            moved.Claim(Button);
    }

    private IEnumerator<Wait> Follow(Press held)
    {
        var list = List;
        for (var holdTimer = 0f; press == held; holdTimer += App.FrameSeconds)
        {
            var isScrolling = held.Owner is ScrollView;
            var hasLeftList = list is not null && !list.ScreenRect.Contains(held.Position);
            dragging |= hasLeftList || (holdTimer > HoldSeconds && !isScrolling);
            ClaimIfDragged(held);
            if (dragging)
                HouseManager.Instance.DraggingFurnitureIcon(this, held.Position);
            yield return Wait.NextFrame;
        }
    }

    private void OnPointerUp(Press ended)
    {
        var wasDragged = dragging;
        (press, dragging) = (null, false);
        if (wasDragged)
            HouseManager.Instance.EndSpawnFromUI(
                this,
                App.Input.Touch?.Phase == TouchPhase.Ended ? ended.Position : null
            );
    }
}
