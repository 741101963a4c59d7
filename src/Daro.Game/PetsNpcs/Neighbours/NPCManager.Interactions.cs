/*
 * Routes a click on a character to a match offer, an icon's action or a menu, and carries out
 * gifts, invitations and questions. Those three look up a saved neighbour by id, set flags on the
 * record, and adjust the player's stats or daily tasks. Gifts and invitations are refused while
 * their flag is set, and PassNight clears the flags. Menu rows and pop-up answers run later than
 * the click that opened them.
 */
namespace Daro.Game.PetsNpcs;

// What the player can do with a neighbour: in the house by clicking on them, and once a day from their profile.
public sealed partial class NPCManager
{
    /// <summary>
    /// Worth four nights of NightlyCooling, at 5 points each.
    /// </summary>
    public const int GiftRelationShip = 20;
    public const int QuestionRelationShip = 10;

    private const int MatchGoals = 5;
    /// <summary>
    /// SpawnFixed hangs the same icon over the place's own characters, so changing it changes that
    /// sign too.
    /// </summary>
    private const string MatchIcon = "basketball-versus";

    /// <summary>A click on a character other than the player's own.</summary>
    public void InteractivePlayerSelected(PlayerController playerController)
    {
        UIManager.Instance.ShowInteractionMenu(false);
        // A figure without an entry in PlayerControllers, such as the courier, gets no reaction,
        // since the rest needs its record.
        if (
            TutorialManager.Instance.ActiveTutorial == TutorialStep.EventCrash
            || !PlayerControllers.TryGetValue(playerController, out var npc)
        )
            return;

        // The order matters: the place's own characters carry an icon whose action is empty, so
        // they must be recognised before icons are tried. For visitors an active icon comes before
        // the menu.
        if (FixedModelOf(playerController) is { } model)
            OfferMatch(model);
        else if (playerController.PlayerVisuals.Icon.Active)
            playerController.PlayerVisuals.InvokeIconAction();
        else if (npc.Familiar && !EventQuestManager.Instance.IsOnOuting)
            UIManager.Instance.CreateInteractionMenu(
                playerController.Node.Position,
                VisitorMenu(playerController),
                playerController.PlayerVisuals
            );
    }

    public void OpenNPCProfile(int npcId)
    {
        // Neighbour throws for an id that is not in NPCs, so a stranger who is only in TempNpcs
        // must go through SetFamiliar first.
        var npc = Neighbour(npcId);
        Resources.Instantiate<NPCProfileController>(NPCProfileView.Path).Npc = npc;
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.EventDay2);
    }

    /// <returns>Whether the gift was given. The player has been told why, if not.</returns>
    public bool GiveGift(int npcId)
    {
        var (npc, settings) = (Neighbour(npcId), Settings.Instance);
        if (npc.Gifted)
        {
            PopUp.Tell("Reminding", "AlreadyNPCGifted");
            return false;
        }
        // Having exactly the price is enough. Both refusals come before any change, so a refused
        // gift costs nothing and leaves no flag.
        if (Player.Character.Money < settings.MoneyCostPerGift)
        {
            Player.ShowOutOfMoneyInfo();
            return false;
        }

        Player.AddEnergy(-settings.EnergyCostPerGift);
        Player.AddExperience(settings.ExpRewardPerGift, animated: true);
        Player.AddSocial(settings.SocialRewardPerGift);
        Player.AddMoney(-settings.MoneyCostPerGift, animated: true);
        Player.SaveCharacter();

        // Set before AddRelationShip, which saves the record with the flags in it. Interacted also
        // spares the friendship the next nightly cooling.
        npc.Interacted = npc.Gifted = true;
        AddRelationShip(npcId, GiftRelationShip, save: true);
        EventQuestManager.Instance.CompleteTask(DailyTaskIds.GiftNeighbour);
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.GoodNeighbour);
        return true;
    }

    public void InviteToHome(int npcId)
    {
        var npc = Neighbour(npcId);
        if (npc.Invited)
        {
            PopUp.Tell("Reminding", "AlreadyNPCInvited");
            return;
        }

        npc.Interacted = npc.Invited = true;
        SaveManager.Instance.SaveNpc(npc);
        GameManager.Instance.CloseMap();
        // Someone already in the scene is not spawned twice, but the invitation is still used up
        // and the task completed.
        if (CharacterOf(npc) is null)
            SpawnNPC(npc, autoAction: true);
        EventQuestManager.Instance.CompleteTask(DailyTaskIds.InviteNeighbour);
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Hospitable);
    }

    public void QuestionAsked(int npcId)
    {
        var (npc, settings) = (Neighbour(npcId), Settings.Instance);
        npc.Interacted = npc.Asked = true;
        AddRelationShip(npcId, QuestionRelationShip, save: true);

        Player.AddEnergy(-settings.EnergyCostPerQuestion);
        Player.AddSocial(settings.SocialRewardPerQuestion);
        Player.AddExperience(settings.ExpRewardPerQuestion, animated: true);
        Player.SaveCharacter();
        EventQuestManager.Instance.CompleteTask(DailyTaskIds.AskNeighbour);
    }

    private static void OfferMatch(StaticNPCModel model)
    {
        if (
            model.CharacterAction != CharacterActions.Basketball
            || EventQuestManager.Instance.IsOnOuting
            || TutorialManager.Instance.IsTeaching
        )
            return;
        // The model is read when the player agrees, not when the question opens.
        PopUp.Ask(
            "Competition",
            "AskWantBasketballCompetition",
            () => Player.StartCompetitionBasketball(model.InteractiveItem, model.PlayerController, MatchGoals),
            yes: "Sure"
        );
    }

    private IEnumerable<MenuRow> VisitorMenu(PlayerController visitor)
    {
        yield return Row(
            "send-home",
            () =>
            {
                TutorialManager.Instance.StopNpcDialog(visitor);
                FreeNpc(visitor);
            }
        );
        yield return Row("change-action", () => SelectAction(visitor));
        // Looked up while the rows are being enumerated, so the match is offered only if a
        // basketball item is available then.
        if (HouseManager.Instance.GetAvailableInteractiveItemByAnim(CharacterActions.Basketball) is not null)
            yield return Row(MatchIcon, () => Player.StartCompetitionBasketball(null, visitor, MatchGoals));

        // The visitor may have walked out while the menu was open.
        MenuRow Row(string icon, Action action) =>
            MenuRow.Closing(
                icon,
                () =>
                {
                    if (visitor.Exists())
                        action();
                }
            );
    }
}
