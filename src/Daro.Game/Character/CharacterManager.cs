namespace Daro.Game.Character;

/// <summary>The character in play.</summary>
public sealed partial class CharacterManager : Singleton<CharacterManager>
{
    public CharacterSave Character { get; private set; } = new();

    public JobDetail? Job { get; private set; }

    public PlayerController? PlayerController { get; private set; }

    public bool Sleeping =>
        TimeManager.Instance.InGameStatus == InGameStatus.Sleep && PlayerController is { IsLying: true };

    public void SaveCharacter() { }

    public void PushAutoSave() { }

    public void ChangeCharacter() { }

    public void ReturnedGame() { }

    public void GotoSleep() { }

    public void TeleportTo(Vector3 position) { }

    public bool AddMoney(int value, bool animated) => true;

    public bool CanSpendMoney(int amount) => true;

    public void ShowOutOfMoneyInfo() { }

    public void ShowOutOfEnergyInfo() { }

    public void AddExperience(int value, bool animated) { }

    public void AddEnergy(float value) { }

    public void AddFun(float value) { }

    public void AddSocial(float value) { }

    public void AddHygiene(float value) { }

    public void AddBladder(float value) { }

    public void InteractiveItemSelected(InteractiveItem item, Vector3 hitPosition) { }

    public void InteractiveOwnCharacterSelected() { }
}
