namespace Daro.Game.PetsNpcs;

// Characters coming into the scene and leaving it.
public sealed partial class NPCManager
{
    /// <summary>The visitors, the extras of an outing and the place's own characters, each with their record.</summary>
    public OrderedDictionary<PlayerController, NPCSave> PlayerControllers { get; } = [];

    /// <summary>Where visitors come in and go out.</summary>
    private static Node Doorstep => House.NPCSpawnPoint ?? House.EnterSpawnPoint;

    /// <param name="position">Without one, the character enters at the doorstep.</param>
    /// <param name="autoAction">Whether the character chooses what to do from now on.</param>
    public PlayerController SpawnNPC(NPCSave npc, Vector3? position = null, bool autoAction = false)
    {
        var visitor = position is { } spot
            ? Spawn(npc, spot, Quaternion.Identity)
            : Spawn(npc, Doorstep.Position, Doorstep.Rotation);
        if (autoAction)
            SelectAction(visitor);
        return visitor;
    }

    /// <summary>Spawns a character who stays on a spot and plays one action.</summary>
    /// <param name="rotation">In Euler degrees.</param>
    public PlayerController SpawnRandomNPC(NPCSave npc, Vector3 position, Vector3 rotation, CharacterActions action)
    {
        var extra = Spawn(npc, position, Rotations.Euler(rotation));
        extra.PlayAnim(action);
        return extra;
    }

    /// <summary>Has a visitor say goodbye and walk out. The place's own characters stay.</summary>
    public void FreeNpc(
        PlayerController playerController,
        Vector3? exitPos = null,
        LeaveReason reason = LeaveReason.Plain
    )
    {
        if (FixedModelOf(playerController) is not null)
            return;
        EndGameWith(playerController);
        actionNextTimes.Remove(playerController);
        playerController.PlayerVisuals.SetSpeech(Goodbye(reason), updateFollow: false, PlayerVisuals.SpeechSeconds);

        var exit = exitPos ?? Doorstep.Position;
        playerController.GotoInteractive(
            CharacterActions.Wait,
            exit,
            Quaternion.Identity,
            exit,
            _ => Departed(playerController)
        );
    }

    /// <summary>Midnight: the visitors go home, unless an outing is open.</summary>
    public void EndVisits()
    {
        if (!EventQuestManager.Instance.IsOnOuting)
            SendEveryoneHome();
    }

    /// <summary>Removes characters at once, and forgets every temporary record.</summary>
    /// <param name="all">Whether the place's own characters go too.</param>
    public void DeleteSpawnedNPCs(bool all)
    {
        actionNextTimes.Clear();
        foreach (var character in PlayerControllers.Keys.Where(each => all || FixedModelOf(each) is null).ToArray())
        {
            // Or else the seat would stay taken and the TV on.
            if (character.ActiveItem.Count > 0)
                character.SetCharacterToIdle();
            character.Node.Destroy();
            PlayerControllers.Remove(character);
        }
        TempNpcs.Clear();
    }

    private static StaticNPCModel? FixedModelOf(PlayerController character) =>
        House.StaticNPCs.FirstOrDefault(model => model.PlayerController == character);

    private static bool IsPlayingAGame(PlayerController character) =>
        character.AnimStatus is CharacterActions.Basketball or CharacterActions.Fish;

    private static void EndGameWith(PlayerController rival)
    {
        if (!IsPlayingAGame(rival))
            return;
        if (rival.AnimStatus == CharacterActions.Basketball)
            Player.StopBasketball();
        else
            Player.StopFishing(win: false);
        Player.PlayerController?.SetCharacterToIdle();
    }

    private static string Goodbye(LeaveReason reason) =>
        Texts.Get(
            reason switch
            {
                LeaveReason.DirtyHouse => "NpcLeaveDirt",
                LeaveReason.DirtyHost => "NpcLeaveHygiene",
                _ => "NpcLeave",
            }
        );

    private static PlayerController CreateFigure(
        Gender gender,
        IEnumerable<int> look,
        string? bodyColor,
        Vector3 position,
        Quaternion rotation
    )
    {
        var figure = Resources.Instantiate(LookPaths.Character(gender), position, rotation);
        figure.Tag = Tags.Npc;
        // The scene that is active may be a passing one, such as the town map.
        figure.MoveToScene(Instance.Node.Scene!);
        var skin = figure.Get<SkinController>();
        skin.SetParts(look);
        skin.ChangeBodyColor(bodyColor);
        return figure.Get<PlayerController>();
    }

    private PlayerController Spawn(NPCSave npc, Vector3 position, Quaternion rotation)
    {
        var character = CreateFigure(npc.Gender, npc.Look, npc.BodyColor, position, rotation);
        PlayerControllers[character] = npc;
        character.PlayerVisuals.SetName(npc.Familiar, npc.Name);
        return character;
    }

    private PlayerController? CharacterOf(NPCSave npc) =>
        PlayerControllers.FirstOrDefault(entry => entry.Value == npc).Key;

    private void HouseLoaded(int houseId)
    {
        SendEveryoneHome();
        PlayerControllers.Clear();
        foreach (var model in House.StaticNPCs)
            SpawnFixed(model);
    }

    private void SpawnFixed(StaticNPCModel model)
    {
        var record = GenerateRandomFeatures(AnonymousId, model.Gender);
        var local = SpawnRandomNPC(record, model.SpawnPoint.Position, model.SpawnPoint.Euler, model.CharacterAction);
        // The sign only says what they are there for, and a click on it does nothing: one on them offers the match.
        local.PlayerVisuals.SetIcon(true, Sprite.Find(MenuRow.Sheet, MatchIcon), static () => { });
        foreach (var id in model.Skins)
            local.Node.Get<SkinController>().SetPart(id, save: false);
        model.PlayerController = local;
    }

    private void PeriodCompleted(InGameStatus oldPeriod, InGameStatus newPeriod)
    {
        if (oldPeriod == InGameStatus.Free)
            EndVisits();
    }

    private void SendEveryoneHome()
    {
        foreach (var character in PlayerControllers.Keys.ToArray())
            FreeNpc(character);
    }

    private void Departed(PlayerController visitor)
    {
        visitor.Node.Destroy();
        if (IsPinboardDue && PlayerControllers.Values.Any(npc => npc.Id == Cast.Visitor))
            ScreenTurns.Instance.WhenFree(TutorialStep.Pinboard, StartPinboardLesson);
        PlayerControllers.Remove(visitor);
        EventQuestManager.Instance.SpawnedEventNpcs.Remove(visitor);
    }

    private static bool IsPinboardDue =>
        !TutorialManager.Instance.IsTeaching && !TutorialManager.Instance.IsCompleted(TutorialStep.Pinboard);

    // Once the stranger of the second day has gone, the pinboard is shown, when the player is free to look.
    private static void StartPinboardLesson()
    {
        if (!IsPinboardDue)
            return;
        GameManager.Instance.ForceClose(closeMap: true);
        TutorialManager.Instance.StartTutorial(TutorialStep.Pinboard);
    }
}
