namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    private static Beach? OpenBeach =>
        EventQuestManager.Instance is { ActiveEventMap: EventMap.Beach, SpawnedEventMap: Beach beach } ? beach : null;

    /// <summary>
    /// Runs to a bed, or lies down on the spot where there is none. One who lies on the floor gets up for a bed placed
    /// since, which alone gives back energy.
    /// </summary>
    public void GotoSleep()
    {
        if (PlayerController is not { } player)
            return;
        var bed = Bed;
        var movesToBed = bed is not null && LiesOnTheFloor(player);
        if (Sleeping && !movesToBed)
            return;
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.SleepMorning);
        UIManager.Instance.ShowInteractionMenu(false);
        if (player.AnimStatus is CharacterActions.Lie or CharacterActions.LieSide && !movesToBed)
            return;

        OpenBeach?.CloseButton.Interactable = false;
        if (bed is null)
        {
            var spot = player.FloorPosition;
            player.GotoInteractive(CharacterActions.LieSide, spot, Quaternion.Identity, spot, run: true);
            return;
        }
        var pose = bed.InteractiveWithAnims.Contains(CharacterActions.Lie)
            ? CharacterActions.Lie
            : CharacterActions.LieSide;
        MakeRoomOn(bed, pose, player);
        player.PlayAction(pose, bed, slot => bed.SetSlotStat(pose, slot, true), run: true);
    }

    /// <summary>
    /// Whether going to bed would take the character anywhere: not while she lies in bed already, nor while she lies
    /// on the floor with no bed to go to.
    /// </summary>
    public bool WouldGoToBed =>
        PlayerController is { } player && (!player.IsLying || (LiesOnTheFloor(player) && Bed is not null));

    private static InteractiveItem? Bed =>
        OpenBeach?.Bed
        ?? HouseManager.Instance.GetInteractiveItemByAnim(CharacterActions.Lie, CharacterActions.LieSide);

    private static bool LiesOnTheFloor(PlayerController player) => player.IsLying && player.ActiveItem.Count == 0;

    public void StopSleep()
    {
        UIManager.Instance.ShowInteractionMenu(false);
        GameManager.Instance.ChangeCharacterMovable(true);
        OpenBeach?.CloseButton.Interactable = true;
        PlayerController?.SetCharacterToIdle();
    }

    /// <summary>Turns out whoever is where the character is about to lie down.</summary>
    private static void MakeRoomOn(InteractiveItem bed, CharacterActions pose, PlayerController player)
    {
        if (!player.ActiveItem.ContainsKey(bed) && !IsFree(bed, pose))
            HouseManager.EndUseOf(bed);
    }
}
