/*
 * Sets the marks, counts and progress on the HUD's buttons. Nothing here watches for changes, so
 * each method has to be called again once its data changes. The map and chest methods read the
 * saves themselves, while the others work from the value passed in.
 */
using Daro.Engine.Animation;

namespace Daro.Game.Foundation;

public sealed partial class UIManager
{
    internal CountBadge JobsMark = null!;
    internal CountBadge EducationCount = null!;
    internal CountBadge MapCount = null!;
    internal CountBadge InventoryCount = null!;
    internal CountBadge ChestCount = null!;
    internal Animator ChestReadyAnimator = null!;
    internal Image WheelOfLuckProgress = null!;
    internal UiNode WheelInProgress = null!;
    internal UiNode WheelAvailable = null!;

    /// <summary>
    /// A reset hides the mark; false shows it.
    /// </summary>
    public void JobsBadge(bool reset) => JobsMark.Active = !reset;

    public void EducationBadge(int count) => EducationCount.Count = count;

    public void InventoryBadge(int count) => InventoryCount.Count = count;

    /// <summary>Counts what waits in town: rent to collect and new neighbours, whose pins are marked too.</summary>
    public void MapBadge()
    {
        var saves = SaveManager.Instance;
        var rents = saves.LoadHouses().Count(house => house is { OnRent: true, CollectableRent: > 0 });
        var unseenNeighbours = saves.LoadNewNpcNotifs();
        // Two houses with rent waiting and one new neighbour show 3.
        MapCount.Count = rents + unseenNeighbours.Count;
        foreach (var pin in App.Scenes.Running<MapButton>())
            pin.ShowNews(unseenNeighbours);
    }

    /// <returns>Whether the character has keys enough for one of its chests.</returns>
    public bool UpdateChestButton()
    {
        var owned = SaveManager.Instance.LoadInventory(InventoryItemType.Chest);
        // Removes the keys from the list and counts them in one step, so the badge below leaves
        // them out.
        var keys = owned.RemoveAll(item => item.Id == ItemIds.ChestKey);
        // Where the lookup gives null, the comparison with the keys is false, so that chest does
        // not count as one that can be opened.
        var canOpen = owned.Exists(chest =>
            ItemDatabase.Instance.GetById<ChestItem>(chest.Id)?.KeyRequirements <= keys
        );
        ChestCount.Count = owned.Count;
        ChestReadyAnimator.Play(canOpen ? HudClips.ReadyState : Motion.IdleState, restart: true);
        return canOpen;
    }

    public void UpdateWheelOfLuckButton(float value)
    {
        var required = Settings.Instance.WheelOfLuckRequiredExp;
        // Reaching the requirement exactly already makes the wheel available.
        WheelInProgress.Active = value < required;
        WheelAvailable.Active = value >= required;
        WheelOfLuckProgress.FillAmount = value / required;
    }
}
