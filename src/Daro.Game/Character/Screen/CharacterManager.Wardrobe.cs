/*
 * Opens the character screen, and puts clothes on the character in the house. BuyUseItem goes
 * through Owns first and turns to Buy only for a piece not yet owned.
 */
namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    public void OpenCharacterScreen()
    {
        Resources.Instantiate(CharacterScreenView.Path);
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.EventCrash);
    }

    public bool Owns(SkinItem skin) => Character.Data.Skins.Contains(skin.Id);

    /// <summary>Wears a piece of clothing, buying it first if need be. False when it cannot be paid for.</summary>
    public bool BuyUseItem(int itemId)
    {
        // Owns must be asked first, or a piece already bought would be paid for again.
        if (ItemDatabase.Instance.GetById<SkinItem>(itemId) is not { } skin || !(Owns(skin) || Buy(skin)))
            return false;
        PlayerController?.Node.Get<SkinController>().SetPart(itemId, save: true);
        return true;
    }

    private bool Buy(SkinItem skin)
    {
        // A diamond price above zero replaces the coin price.
        if (!Pay(skin.Price, skin.DiamondPrice))
            return false;
        Character.Data.Skins.Add(skin.Id);
        SaveCharacter();
        EventQuestManager.Instance.CompleteTask(DailyTaskIds.BuyFurnitureOrClothes);
        return true;
    }
}
