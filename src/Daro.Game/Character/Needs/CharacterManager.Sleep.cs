namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    private static Beach? OpenBeach =>
        EventQuestManager.Instance is { ActiveEventMap: EventMap.Beach, SpawnedEventMap: Beach beach } ? beach : null;

    /// <summary>Runs to a bed, or lies down on the spot where there is none.</summary>
    public void GotoSleep()
    {
        if (Sleeping || PlayerController is not { } player)
            return;
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.SleepMorning);
        UIManager.Instance.ShowInteractionMenu(false);
        if (player.AnimStatus is CharacterActions.Lie or CharacterActions.LieSide)
            return;

        OpenBeach?.CloseButton.Interactable = false;
        var bed =
            OpenBeach?.Bed
            ?? HouseManager.Instance.GetInteractiveItemByAnim(CharacterActions.Lie, CharacterActions.LieSide);
        if (bed is null)
        {
            var spot = player.FloorPosition;
            player.GotoInteractive(CharacterActions.LieSide, spot, Quaternion.Identity, spot, run: true);
            return;
        }
        var pose = bed.InteractiveWithAnims.Contains(CharacterActions.Lie)
            ? CharacterActions.Lie
            : CharacterActions.LieSide;
        player.PlayAction(pose, bed, run: true);
    }

    public void StopSleep()
    {
        UIManager.Instance.ShowInteractionMenu(false);
        GameManager.Instance.ChangeCharacterMovable(true);
        OpenBeach?.CloseButton.Interactable = true;
        PlayerController?.SetCharacterToIdle();
    }
}
