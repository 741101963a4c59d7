namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    private BasketballController? basketballScreen;

    /// <summary>Plays alone, against the clock, at the hoop that the character has come to.</summary>
    public void StartBasketball(InteractiveItem hoop) => OpenBasketball(hoop, goalScore: 3, rival: null);

    /// <summary>Walks to a hoop for a match. Without a hoop or a rival, it looks for one.</summary>
    public void StartCompetitionBasketball(InteractiveItem? hoop, PlayerController? rival, int goalScore)
    {
        var house = HouseManager.Instance;
        hoop ??= house.GetAvailableInteractiveItemByAnim(CharacterActions.Basketball);
        rival ??= house.SpawnedHouse.FixedPlayerAt(hoop) ?? Neighbours.PickRandom();
        if (hoop is not null && rival is not null)
            PlayerController?.PlayAction(CharacterActions.Basketball, hoop, _ => Arrived(), manual: true);

        void Arrived()
        {
            // The rival may have gone home during the walk.
            if (NPCManager.Instance.PlayerControllers.ContainsKey(rival))
                OpenBasketball(hoop, goalScore, rival);
            else
                PlayerController?.SetCharacterToIdle();
        }
    }

    public void StopBasketball()
    {
        (var screen, basketballScreen) = (basketballScreen, null);
        screen.OrNull()?.Dismiss();
    }

    private void OpenBasketball(InteractiveItem hoop, int goalScore, PlayerController? rival)
    {
        StopBasketball();
        basketballScreen = Resources.Instantiate<BasketballController>(BasketballView.Path, hoop.Node);
        basketballScreen.SetBasketball(hoop, goalScore, rival);
    }
}
