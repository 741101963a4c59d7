/*
 * Loads and stores the active character's events, rewards, deliveries, missions, notifications and
 * badges, each in a file of its own. Most methods pass a whole value straight through LoadData or
 * SaveData. The Add methods and SaveRating load the list first and write it back longer, differing
 * in whether they accept duplicates. Loads that return a nullable type give null when nothing is
 * stored; the others fall back to an empty list, a new record or zero.
 */
namespace Daro.Game.Persistence;

// The files that hold one record or a plain list: events, rewards, deliveries, markers and badges.
public sealed partial class SaveManager
{
    public EventSave? LoadEvent() => LoadData<EventSave>(SaveDataType.Event);

    /// <summary>
    /// A null save deletes the file, with the same effect as RemoveEvent.
    /// </summary>
    public void SaveEvent(EventSave? save) => SaveData(SaveDataType.Event, save);

    public void RemoveEvent() => DeleteData(SaveDataType.Event);

    public List<BuffSave> LoadBuffs() => LoadList<BuffSave>(SaveDataType.Buffs);

    public void SaveBuffs(List<BuffSave> values) => SaveData(SaveDataType.Buffs, values);

    public DailyRewardSave? LoadDailyRewards() => LoadData<DailyRewardSave>(SaveDataType.DailyRewards);

    public void SaveDailyRewards(DailyRewardSave value) => SaveData(SaveDataType.DailyRewards, value);

    /// <summary>The deliveries on their way, each a list of item ids.</summary>
    public List<List<int>>? LoadCargos() => LoadData<List<List<int>>>(SaveDataType.Cargos);

    /// <summary>
    /// Replaces every delivery on its way, so the caller passes the full set, including those
    /// unchanged.
    /// </summary>
    public void SaveCargos(List<List<int>> values) => SaveData(SaveDataType.Cargos, values);

    public LastPlayStatsSave? LoadLastPlayStats() => LoadData<LastPlayStatsSave>(SaveDataType.LastPlayStats);

    public void SaveLastPlayStats(LastPlayStatsSave value) => SaveData(SaveDataType.LastPlayStats, value);

    public void RemoveLastPlayStats() => DeleteData(SaveDataType.LastPlayStats);

    public DailyTaskSave? LoadDailyTasks() => LoadData<DailyTaskSave>(SaveDataType.DailyTasks);

    public void SaveDailyTasks(DailyTaskSave value) => SaveData(SaveDataType.DailyTasks, value);

    public AchievementSave LoadAchievements() => LoadData<AchievementSave>(SaveDataType.Achievements) ?? new();

    public void SaveAchievements(AchievementSave value) => SaveData(SaveDataType.Achievements, value);

    public List<string> LoadAfterDayResults() => LoadList<string>(SaveDataType.AfterDayEventResults);

    public void SaveAfterDayResults(List<string> values) => SaveData(SaveDataType.AfterDayEventResults, values);

    /// <summary>
    /// Appends without looking for duplicates, so the same key can be listed twice.
    /// </summary>
    public void AddAfterDayEventResult(string resultKey) => Append(SaveDataType.AfterDayEventResults, resultKey);

    public List<string> LoadRating() => LoadList<string>(SaveDataType.Rating);

    /// <summary>
    /// Union keeps the order and drops repeats: adding "a" to "a", "b" leaves the list as it was.
    /// </summary>
    public void SaveRating(string value) => SaveData(SaveDataType.Rating, LoadRating().Union([value]).ToList());

    public List<string> LoadNotifications() => LoadList<string>(SaveDataType.Notifications);

    public void SaveNotifications(List<string> values) => SaveData(SaveDataType.Notifications, values);

    public void AddNotification(string value) => Append(SaveDataType.Notifications, value);

    /// <summary>The experience collected towards the next spin.</summary>
    public int LoadWheelOfLuck() => LoadData<int>(SaveDataType.WheelOfLuck);

    /// <summary>
    /// Stores the new total, not an amount to add. Zero is written like any other number, since
    /// only null deletes a file.
    /// </summary>
    public void SaveWheelOfLuck(int value) => SaveData(SaveDataType.WheelOfLuck, value);

    public List<Mission> LoadPinboardMissions() => LoadList<Mission>(SaveDataType.PinboardMissions);

    public void SavePinboardMissions(List<Mission> values) => SaveData(SaveDataType.PinboardMissions, values);

    public List<NewItemNotif> LoadNewItemNotifs() => LoadList<NewItemNotif>(SaveDataType.NewItemNotif);

    /// <summary>
    /// Leaves an empty list in the file instead of deleting it; LoadNewItemNotifs gives an empty
    /// list in both cases.
    /// </summary>
    public void ResetNewItemNotifs() => SaveData<List<NewItemNotif>>(SaveDataType.NewItemNotif, []);

    public void AddNewItemNotif(int itemId, bool organic)
    {
        // Matches by item id alone. With a badge for item 5 that is not organic, adding an organic
        // 5 changes nothing, and the first flag stays.
        if (!LoadNewItemNotifs().Exists(badge => badge.ItemId == itemId))
            Append(SaveDataType.NewItemNotif, new NewItemNotif(itemId, organic));
    }

    public SpecialOfferSave? LoadSpecialOffer() => LoadData<SpecialOfferSave>(SaveDataType.SpecialOffer);

    public void SaveSpecialOffer(SpecialOfferSave value) => SaveData(SaveDataType.SpecialOffer, value);
}
