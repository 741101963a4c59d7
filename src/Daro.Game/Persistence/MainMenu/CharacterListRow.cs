/*
 * Shows a character slot in one of three states and runs its buttons. Each setter switches on its
 * own group and stores what the main button does, so Choose serves playing, creating and unlocking
 * alike. CharacterListRowView fills the references, which has to happen before a setter is called.
 */
namespace Daro.Game.Persistence;

/// <summary>One character slot of the main menu: in use, empty, or for sale.</summary>
public sealed class CharacterListRow : Component
{
    public UiNode ActiveSlot = null!;
    public UiNode EmptySlot = null!;
    public UiNode LockedSlot = null!;
    public Label CharacterName = null!;
    public Label Level = null!;
    public Label Money = null!;
    public Image ProfilePhoto = null!;
    public TextButton ButtonPurchase = null!;

    private Action? onChoose;
    /// <summary>
    /// Set only for a slot in use, the group that holds the delete button.
    /// </summary>
    private Action? onDelete;

    public void SetActiveStatus(CharacterListItem character, Action start, Action delete)
    {
        Show(ActiveSlot, start);
        onDelete = delete;
        CharacterName.PlainText = NameRules.Shown(character.Name);
        Level.Text = $"{character.Level}";
        Money.Text = UiKit.Coins(character.Money.FormatAmount()).ToString();
        // Without a picture for this name, the sprite already there stays.
        ProfilePhoto.Sprite = Helpers.LoadSpriteFromFile(character.Name) ?? ProfilePhoto.Sprite;
    }

    public void SetEmptySlot(Action create) => Show(EmptySlot, create);

    public void SetLockedSlot(Action<CharacterListRow> unlock)
    {
        Show(LockedSlot, () => unlock(this));
        ButtonPurchase.Text = Texts.Format("UnlockSlot", Settings.Instance.CharacterSlotUnlockPrice);
    }

    /// <summary>The slot's main button: play, create or unlock.</summary>
    public void Choose() => onChoose?.Invoke();

    public void DeleteCharacter() => onDelete?.Invoke();

    private void Show(UiNode group, Action choose)
    {
        // All three go off first, so a row that changes state never shows two groups.
        ActiveSlot.Active = EmptySlot.Active = LockedSlot.Active = false;
        (group.Active, onChoose) = (true, choose);
    }
}
