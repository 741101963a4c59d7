namespace Daro.Game.Housing;

/// <summary>The house that the character lives in.</summary>
public sealed partial class HouseManager : Singleton<HouseManager>
{
    /// <summary>With the house's id, shortly after it has been built.</summary>
    public Signal<int> HouseLoadedAction { get; } = new();

    public Signal<Node> DirtGeneratedAction { get; } = new();

    public int WallMode { get; private set; }

    /// <summary>With the piece now selected in the editor, or null.</summary>
    public Signal<InteractiveItem?> DecorationInteractiveItemChanged { get; } = new();

    public void ChangeActiveHouse(int newHouseId, bool force) { }

    /// <summary>Charges the night's rent, or evicts, and credits the houses that are rented out.</summary>
    public void SettleNightlyRent() { }

    public void SetAmbientSound() { }

    public void SetDayCircle(bool night) { }

    public void OpenMenu() { }
}
