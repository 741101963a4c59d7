/*
 * Runs the hostel tab of the pet shop. LoadStash deals the boarders into rows of SlotsPerRow,
 * earliest StashDate first, and a click on a boarder's cell makes it the selected item that
 * AskToUnStash acts on. Buying a row raises ExtraPetStashRow and rebuilds the tab.
 */
namespace Daro.Game.PetsNpcs;

public sealed partial class PetShopController
{
    public const int SlotsPerRow = 4;

    private static Wording UnStashPrice => UiKit.Diamonds(Settings.Instance.UnStashPetDiamondPrice);
    private static CharacterData OwnerData => CharacterManager.Instance.Character.Data;

    public void AskToUnStash()
    {
        // Without a selection, or with a cell that carries no stash id, nothing is asked.
        if (selectedItem?.Stash is { } saveId)
            PopUp.Ask("Warning", UiKit.Format("SureUnStashPet", UnStashPrice), () => UnStash(saveId));
    }

    private void UnStash(int saveId)
    {
        // The id was captured when the question was put, so the selection can go first. If the pet
        // cannot be brought home, the shop stays open with nothing selected.
        FreeSelectedItem();
        if (!PetManager.Instance.UnStash(saveId))
            return;
        OnClose();
        GameManager.Instance.CloseMap();
    }

    // Boarders beyond the open rows stand in locked ones, from where they can still be brought home.
    private void LoadStash()
    {
        // Boarders of unknown breed are left out, since BoarderCell relies on finding the breed.
        var rows = PetManager
            .Instance.Pets.Where(pet => pet.StashDate is not null && PetDatabase.Instance.Breed(pet.PetId) is not null)
            .OrderBy(pet => pet.StashDate)
            .Select(BoarderCell)
            .Chunk(SlotsPerRow)
            .ToList();
        var open = Settings.Instance.FreePetStashRow + OwnerData.ExtraPetStashRow;

        // There is always at least one locked row after the open ones. With 2 open rows and 17
        // boarders there are 5 rows: indexes 0 and 1 are open, 2 to 4 are locked, and only index 2
        // offers the unlock button.
        StashContent.Refill(
            Enumerable
                .Range(0, Math.Max(rows.Count, open + 1))
                .Select(index =>
                {
                    var boarders = rows.ElementAtOrDefault(index) ?? [];
                    return index < open
                        ? PetShopView.OpenRow(boarders)
                        : PetShopView.LockedRow(boarders, index == open ? UnlockRow : null);
                })
        );
    }

    private UiNode BoarderCell(PetSave pet)
    {
        var breed = PetDatabase.Instance.Breed(pet.PetId)!;
        var cell = NewCell(breed, pet.Gender);
        (cell.Stash, cell.Text.PlainText) = (pet.Id, NameRules.Shown(pet.Name));
        return cell
            .Button.Named($"Boarder{pet.Id}")
            .OnClick(() =>
            {
                SelectItem(cell, UnStashButton);
                ShowOnStage(breed, NameRules.Shown(pet.Name));
            });
    }

    private void UnlockRow()
    {
        var price = Settings.Instance.ExtraPetShopRowDiamondPrice;
        PopUp.Ask(
            "Info",
            UiKit.Format("SureUnlockPetHostelRow", price),
            () =>
            {
                // The row is added and saved only after the diamonds have been taken; if that
                // fails, nothing changes.
                if (!AccountManager.Instance.AddDiamond(-price, animated: true))
                    return;
                OwnerData.ExtraPetStashRow++;
                CharacterManager.Instance.SaveCharacter();
                // The selected cell may be among those about to be replaced, so it is let go
                // before the refill.
                FreeSelectedItem();
                LoadStash();
            }
        );
    }
}
