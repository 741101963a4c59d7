/*
 * Lets a catalogue card be dragged into the house as a preview, and starts the real placement when
 * it is dropped. The first drag step builds an icon and a model, held together in draggedCard;
 * later steps move them and show one or the other. EndSpawnFromUI notes the model's pose, removes
 * both through DropCard, and leaves it to BuyUseItem to spawn the piece that can be bought.
 */
using Daro.Engine.Physics;

namespace Daro.Game.Housing;

// Dragging a card out of the catalogue. Over the house it turns into a model of the piece, which is only for show.
public sealed partial class HouseManager
{
    private const float SpawnIconSize = 200;

    private (Image Icon, HeldPiece Model)? draggedCard;

    public void DraggingFurnitureIcon(ShopItem card, Vector2 pointer)
    {
        if (menu is null)
            return;
        var (icon, model) = draggedCard ??= (SpawnIcon(card, menu.Canvas), SpawnModel(card));
        icon.ScreenPosition = pointer;
        // Over the interface Follow is not run at all, so the model hides and the icon takes its
        // place, as it does when Follow returns false.
        model.Node.Active =
            !Shell.IsPointerOverUIObject() && model.Follow(CameraController.Home.Camera.ScreenToRay(pointer));
        icon.Active = !model.Node.Active;
    }

    /// <summary>Drops the card; without a pointer, the drag is called off.</summary>
    public void EndSpawnFromUI(ShopItem card, Vector2? pointer)
    {
        var model = draggedCard?.Model;
        // This must be read before DropCard discards the model. A hidden model gives no placing,
        // and outside the flower lesson the drop then does nothing.
        var placing = model is { Node.Active: true } ? model.Placing : (Placing?)null;
        DropCard();
        if (model is null || pointer is null || Shell.IsPointerOverUIObject())
            return;

        if (Tutorials.ActiveTutorial != TutorialStep.FurnitureFlower)
        {
            if (placing is not null)
                BuyUseItem(card.ItemId, placing, bindCamera: false);
        }
        else if (Tutorials.GetActivePlaceholderFurniture() is { } placeholder)
        {
            BuyUseItem(card.ItemId, new Placing(placeholder.Position, placeholder.LocalEuler), bindCamera: true);
        }
    }

    private static Image SpawnIcon(ShopItem card, UiNode canvas) =>
        canvas.AddChild(UiKit.Picture(card.ItemImage.Sprite, SpawnIconSize).Named("SpawnIcon").At(Anchor.Center));

    private HeldPiece SpawnModel(ShopItem card)
    {
        var node = Resources.Require<Template>(FurniturePaths.Model(Catalogued(card.ItemId))).Build();
        foreach (var part in node.AllInTree<Component>())
            part.Enabled &= part is MeshRenderer or Collider;

        var item = SpawnedHouse.HouseItemsParent.AddChild(node).Get<InteractiveItem>();
        // BuyUseItem takes the same stashed copy first, so the preview has the colour of the piece
        // that will be placed.
        item.SetColor(StashedCopy(card.ItemId)?.Color);
        RaiseWallsFor(item);
        DecorationInteractiveItemChanged.Raise(item);
        return new HeldPiece(item, wasStanding: false);
    }

    private void DropCard()
    {
        if (draggedCard is not var (icon, model))
            return;
        draggedCard = null;
        icon.Destroy();
        model.Node.Discard();
        DecorationInteractiveItemChanged.Raise(null);
    }
}
