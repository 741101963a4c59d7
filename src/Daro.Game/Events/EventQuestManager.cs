namespace Daro.Game.Events;

public sealed partial class EventQuestManager : Singleton<EventQuestManager>
{
    /// <summary>The countdown to the next outing, if one is planned.</summary>
    public EventSave? EventSave { get; private set; }

    public EventMap ActiveEventMap { get; private set; }

    public void CompleteTask(int taskId) { }

    public void UnlockAchievement(string id) { }

    public bool StartEvent(EventMap eventMap) => false;

    public void StartEventCountdown(EventMap eventMap, int totalDuration) { }

    public void ShowEventTimeout() { }

    public void SetRandomEvent() { }

    public void GenerateMissions(bool allReset) { }

    public Mission? GenerateMission(int npcId, bool save) => null;

    public void OpenPinboard() { }

    public void RefreshPinboardMissions() { }

    public void RefreshPinboardFurniture() { }

    public void CheckVipReward() { }

    public void CloseDailyReward() { }

    public void GiveOfferRandomItemFromAd() { }

    public void GiveOfferMoneyFromAd() { }

    public void GiveDoubleDailyRewardFromAd() { }

    public void GiveReSpinWheelOfLuckFromAd() { }

    public void OpenDailyTask() { }

    public void OpenWheelOfLuck() { }

    public void PlayOfferMoneyVideo() { }

    public void PlayOfferRandomItemVideo() { }

    /// <summary>The map of the outing that is open, if any.</summary>
    public IEventMap? SpawnedEventMap { get; private set; }

    public List<PlayerController> SpawnedEventNpcs { get; } = [];
}
