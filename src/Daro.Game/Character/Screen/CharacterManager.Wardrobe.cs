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
        if (ItemDatabase.Instance.GetById<SkinItem>(itemId) is not { } skin || !(Owns(skin) || Buy(skin)))
            return false;
        PlayerController?.Node.Get<SkinController>().SetPart(itemId, save: true);
        return true;
    }

    private bool Buy(SkinItem skin)
    {
        var isPaid =
            skin.DiamondPrice > 0
                ? AccountManager.Instance.AddDiamond(-skin.DiamondPrice, true)
                : AddMoney(-skin.Price, animated: true);
        if (!isPaid)
            return false;
        Character.Data.Skins.Add(skin.Id);
        SaveCharacter();
        EventQuestManager.Instance.CompleteTask(DailyTaskIds.BuyFurnitureOrClothes);
        return true;
    }
}
