/*
 * Handles the two changes to the slots, each behind a question to the player. Deletion asks the
 * server first and touches local data only on success. Buying a slot works the other way round:
 * the diamonds are taken at once and given back if the server's call fails. Both end by turning
 * the row they were given into an empty slot that leads to the creator.
 */
namespace Daro.Game.Persistence;

// Emptying a slot, and buying another.
public sealed partial class MainMenuController
{
    private const int DiamondCurrency = 1;
    private const int SlotUnlockSource = 17;

    private static int SlotPrice => Settings.Instance.CharacterSlotUnlockPrice;

    private void DeleteCharacter(CharacterListItem character, CharacterListRow row) =>
        PopUp.Ask("Warning", "AreYouSureToDeleteCharacter", () => RequestDeletion(character, row), no: "Cancel");

    private void RequestDeletion(CharacterListItem character, CharacterListRow row)
    {
        Loading.Show();
        new Request(this).Delete(
            $"character/delete/{character.Id}",
            _ =>
            {
                // Runs only after the server has deleted its record, so a failed call leaves the
                // files, the list and the row as they were.
                Saves.DeleteCharacter(character.Name);
                characterList.RemoveAll(listed => listed.Id == character.Id);
                row.SetEmptySlot(NewCharacter);
                Loading.Hide();
            },
            (_, _) => ServerTrouble.Tell()
        );
    }

    private void UnlockSlot(CharacterListRow row) =>
        PopUp.Ask("Warning", UiKit.Format("AreYouSureToUnlockCharacterSlot", SlotPrice), () => BuySlot(row));

    private void BuySlot(CharacterListRow row)
    {
        var accounts = AccountManager.Instance;
        // When the price cannot be taken, nothing is sent and no slot is opened.
        if (!accounts.AddDiamond(-SlotPrice, animated: false))
            return;

        RefreshBudget();
        Loading.Show();
        var purchase = new
        {
            tid = Encryption.GenerateId(),
            amount = SlotPrice,
            currency = DiamondCurrency,
            source = SlotUnlockSource,
        };
        new Request(this) { InLine = true }.PostJson(
            "transaction/create",
            Encryption.Envelope(purchase),
            _ =>
            {
                // The count decides how many rows SelectCharacter builds next time, so it is
                // raised before the account is saved.
                accounts.Account?.Slot += 1;
                accounts.SaveAccount(backendUpdate: false);
                row.SetEmptySlot(NewCharacter);
                Loading.Hide();
            },
            (_, _) =>
            {
                Loading.Hide();
                // Gives back exactly what was taken before the call, then shows the restored
                // balance.
                accounts.AddDiamond(SlotPrice, animated: false);
                RefreshBudget();
            }
        );
    }
}
