namespace Daro.Game.Housing;

// A paint is tried on one surface at a time, and saved only when it is bought.
public sealed partial class HouseManager
{
    /// <summary>The material that a paint is being tried on, and where it was clicked.</summary>
    internal (string Material, Vector3 Point)? PaintPreview { get; private set; }

    /// <summary>Takes off the paint that is being tried.</summary>
    public void ReturnPaint()
    {
        if (PaintPreview is null)
            return;
        PaintPreview = null;
        surfaces.Show(SavedHousePaints(ActiveHouse));
    }

    /// <summary>Tries the selected paint on the surface at a point of the screen, where its card was let go.</summary>
    internal void TryPaintAt(ShopItem card, Vector2 position)
    {
        if (
            menu?.SelectedItem == card
            && Camera.Main is { } camera
            && InteractiveController.TargetAlong(camera.ScreenToRay(position)) is { } surface
        )
            PreviewPaint(surface.Node, surface.Point);
    }

    private void PreviewPaint(Node target, Vector3 point)
    {
        if (
            menu?.SelectedItem is not { } card
            || target.GetOrNull<PlacePaint>() is not { } place
            || place.IsGround != IsFloor
        )
            return;
        ReturnPaint();
        if (surfaces.Paint(place.MaterialName, Catalogued(card.ItemId).ResourceName))
            PaintPreview = (place.MaterialName, point);
    }

    private void BuyPaint(FurnitureItem paint)
    {
        if (PaintPreview is var (material, _) && Pay(paint))
            Store.SaveHousePaint(ActiveHouse, material, paint.ResourceName);
        FreeObject();
    }
}
