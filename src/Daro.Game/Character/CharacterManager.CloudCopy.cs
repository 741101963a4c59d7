namespace Daro.Game.Character;

// The whole character is copied to the account server now and then, so that it can be restored elsewhere.
public sealed partial class CharacterManager
{
    private const float FirstCopySeconds = 15;
    private const float CopyIntervalSeconds = 300;

    /// <summary>Sends what the save files hold. A failure is left to the next copy.</summary>
    public void PushAutoSave()
    {
        if (GatherSavedCharacter() is not { } copy)
            return;
        var record = new
        {
            tid = Encryption.GenerateId(),
            level = copy.Level,
            money = copy.Money,
            skin_colour = copy.BodyColor,
            look = copy.Look,
            data = GameJson.Write(copy.Data),
        };
        var hud = UIManager.Instance;
        hud.DisplayGameSaveLoading(true);
        new Request(this).PostJson(
            $"character/{copy.Id}",
            Encryption.Envelope(record),
            onSuccess: _ =>
            {
                Log.Info("Oto kayıt tamamlandı");
                hud.DisplayGameSaveLoading(false);
            },
            onError: (_, _) => hud.DisplayGameSaveLoading(false)
        );
    }

    private static CharacterSave? GatherSavedCharacter()
    {
        var saves = SaveManager.Instance;
        if (saves.LoadCharacter() is not { Data: var data } character)
            return null;
        data.FurnitureItems = saves.LoadHouseItems();
        data.HousePaints = saves.LoadAllHousePaints();
        data.Houses = saves.LoadHouses().ConvertAll(house => house.HouseId);
        data.InventoryItems = saves.LoadInventory();
        data.Skills = saves.LoadSkills();
        data.NPCs = saves.LoadNpcs().ConvertAll(DetailOf);
        data.DailyTask = saves.LoadDailyTasks();
        data.DailyReward = saves.LoadDailyRewards();
        data.Achievements = saves.LoadAchievements();
        data.Pets = saves.LoadPets();
        return character;
    }

    private static NPCDetail DetailOf(NPCSave npc) =>
        new()
        {
            Id = npc.Id,
            BodyColor = npc.BodyColor,
            Look = npc.Look,
            Name = npc.Name,
            RelationShip = npc.RelationShip,
            Gender = npc.Gender,
            Familiar = npc.Familiar,
        };

    private IEnumerator<Wait> AutoSave()
    {
        for (var seconds = FirstCopySeconds; ; seconds = CopyIntervalSeconds)
        {
            yield return Wait.Seconds(seconds);
            Log.Guard(PushAutoSave);
        }
    }
}
