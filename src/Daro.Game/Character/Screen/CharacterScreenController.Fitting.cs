/*
 * Handles a click on a piece of clothing. SelectItem chooses between taking it off, undoing the
 * try-on and trying it on, and Purchase buys what is selected. They share selectedItem, the cell
 * being tried on, which FreeSelectedItem clears before each new choice and after a purchase.
 */
namespace Daro.Game.Character;

// Trying on changes only the preview. Wearing and buying also change the character in the house, and its saved look.
public sealed partial class CharacterScreenController
{
    public TextButton BuyButton = null!;

    private ShopItem? selectedItem;

    /// <summary>
    /// Null while there is no player controller; TakeOff then changes only the preview.
    /// </summary>
    private static SkinController? OwnSkin => Player.PlayerController?.Node.Get<SkinController>();

    public void Purchase()
    {
        if (selectedItem is not { } cell || ItemDatabase.Instance.GetById<SkinItem>(cell.ItemId) is not { } skin)
            return;
        Tutorials.AdvanceTutorial(TutorialStep.Wardrobe);
        // Or-ed in, so that a refused purchase does not wipe out an earlier change of look.
        refreshPhoto |= Player.BuyUseItem(skin.Id);
        // A seasonal piece has a cell under its season and another under its slot.
        foreach (var copy in ScrollRect.Content.AllInTree<ShopItem>().Where(other => other.ItemId == skin.Id))
            SetShopItem(copy, skin);
        // Given the piece's own slot, this leaves the preview dressed as it is.
        FreeSelectedItem(skin.Type);
    }

    private void SelectItem(ShopItem cell, SkinItem skin)
    {
        // These three are read before FreeSelectedItem, which clears the selection and may change
        // the preview.
        var isOnPreview = PreviewSkin.GetActivePartInfo(skin.Type) == skin;
        var isWorn = Player.Character.Look.Contains(skin.Id);
        var wasSelected = selectedItem == cell;
        FreeSelectedItem(skin.Type);

        if (isOnPreview && isWorn && skin.Type.DisplayItemRemovable())
            TakeOff(skin);
        else if (isOnPreview && wasSelected)
            PreviewSkin.LoadSavedSkinPartByType(skin.Type);
        else
            TryOn(cell, skin, isNew: !isWorn);
    }

    private void TakeOff(SkinItem skin)
    {
        PreviewSkin.RemovePart(skin.Type);
        OwnSkin?.RemovePart(skin.Type, skin.Id);
        refreshPhoto = true;
    }

    private void TryOn(ShopItem cell, SkinItem skin, bool isNew)
    {
        selectedItem = cell;
        cell.SetSelected(selected: true, interactable: true);
        PreviewSkin.SetPart(skin.Id, save: false);
        if (isNew)
            preview.PlayAnim(CharacterActions.NewCloth);
        // For the console the piece is only previewed: it is neither worn nor offered for sale.
        if (consoleActive)
            return;
        // BuyUseItem charges nothing for an owned piece, so it is worn at once, without the
        // button.
        if (Player.Owns(skin))
        {
            refreshPhoto |= Player.BuyUseItem(skin.Id);
            return;
        }
        BuyButton.Text = Texts.Format("Purchase", cell.PriceText);
        BuyButton.Active = true;
        Tutorials.AdvanceTutorial(TutorialStep.Wardrobe);
    }

    /// <summary>Ends the try-on. Its piece comes off, unless another is about to take its slot.</summary>
    private void FreeSelectedItem(SkinType newType)
    {
        selectedItem?.SetSelected(selected: false, interactable: true);
        if (selectedItem is { } previous && previous.SkinType != newType)
            PreviewSkin.LoadSavedSkinPartByType(previous.SkinType);
        (selectedItem, BuyButton.Active) = (null, false);
    }
}
