/*
 * Lists the chests and stages the opening of one. ChestButtonClicked checks the chest and its
 * keys, Present swaps the list for the opening scene, and OpenTap counts the taps. The last tap
 * trades chest and keys for rewards at once, and only then does RevealRewards show them card by
 * card. The rewards field keeps what was won until OnClose has shown it arriving at the HUD.
 */
using Daro.Engine.Animation;

namespace Daro.Game.Economy;

/// <summary>The chests that the character owns, and the little scene in which one is knocked open.</summary>
public sealed class ChestInventoryController : WindowControllerBase
{
    internal const int TapsToOpen = 5;

    private const float LidSeconds = 1.5f;
    private const float SecondsPerReward = 0.5f;
    private const float AdmireSeconds = 2;
    private const float SecondsPerFlight = 0.2f;

    internal UiNode ChestList = null!;
    internal UiNode ChestRows = null!;
    internal Label TextKeys = null!;
    internal UiNode OpenChestScreen = null!;
    internal Label ChestName = null!;
    internal ModelPreview ChestRenderer = null!;
    internal UiNode BtnOpenTap = null!;
    internal Slider TapProgress = null!;
    internal UiNode RewardList = null!;
    internal UiNode BtnCollect = null!;

    private ChestItem selectedChest = null!;
    private Node spawnedChest = null!;
    private List<ChestReward> rewards = [];
    private int tapCount;

    public void OpenIAPMenu() => IAPManager.Instance.OpenPackages(ShopSections.Item);

    public void ChestButtonClicked(ChestItem chest)
    {
        // With 3 keys required and 1 owned, 2 are missing. A chest that is not owned leads to the
        // shop first, whatever the keys.
        var missingKeys = chest.KeyRequirements - CountOf(ItemIds.ChestKey);
        if (CountOf(chest.Id) == 0)
            LeaveForShop();
        else if (missingKeys > 0)
            PopUp.Ask("Warning", UiKit.Format("NotEnoughKey", missingKeys), LeaveForShop);
        else
            Present(chest);
    }

    public void OpenTap()
    {
        // Equality lets only the fifth tap open the chest, so the trade below happens once.
        var opens = ++tapCount == TapsToOpen;
        TapProgress.Value = tapCount;
        spawnedChest.Get<Animator>().Play(opens ? "open" : "tap", restart: true);
        var sound = Resources.Require<AudioClip>(opens ? "Sounds/Effects/chest-open" : "Sounds/Effects/chest-tap");
        spawnedChest.Get<AudioSource>().PlayOneShot(sound);
        if (!opens)
            return;

        BtnOpenTap.Active = false;
        TradeChestForRewards();
        // RevealRewards reads the rewards that the trade has just drawn, so it must start after
        // it.
        StartRoutine(RevealRewards());
    }

    /// <summary>However the window is closed, the HUD must catch up with what was won.</summary>
    public override void OnClose()
    {
        // Cutting the reveal short loses nothing, as the trade is already done.
        StopRoutines();
        // Without an opened chest the list is empty and nothing is shown, as when leaving for the
        // shop.
        CollectRewards();
        base.OnClose();
    }

    protected override void OnOpened() => LoadChests();

    /// <summary>The rewards are the character's already; this only shows them arriving.</summary>
    private void CollectRewards()
    {
        // The delayed flights are handed to the HUD because this window is closing.
        var hud = UIManager.Instance;
        var flights = 0;
        foreach (var reward in rewards)
        {
            if (reward.Item is { } item)
            {
                // The count runs on across items, so the units leave one after another: 2 of one
                // item and 1 of the next go at 0.2, 0.4 and 0.6 seconds.
                for (var unit = 0; unit < reward.Amount; unit++)
                    hud.ExecuteAfterTime(++flights * SecondsPerFlight, () => InventoryManager.FlyToHud(item, null));
            }
            else if (reward.Kind == ChestRewardKind.Coins)
                hud.DisplayCoinEffect(reward.Amount, CharacterManager.Instance.Character.Money);
            else
                hud.DisplayDiamondEffect(reward.Amount, AccountManager.Instance.Diamond);
        }
        // Emptied so that a second call would not show the same rewards again.
        rewards = [];
    }

    /// <summary>
    /// The saved inventory has one entry per unit, so counting entries gives the number owned.
    /// </summary>
    private static int CountOf(int itemId) => SaveManager.Instance.LoadInventory().Count(unit => unit.Id == itemId);

    private void LoadChests()
    {
        var keys = CountOf(ItemIds.ChestKey);
        TextKeys.Text = keys.ToString();
        // Chests that are not owned get a row too, with a count of 0; clicking one leads to the
        // shop.
        ChestRows.Refill(
            from chest in ItemDatabase.Instance.InventoryItems.OfType<ChestItem>()
            select ChestInventoryView.ChestRow(chest, CountOf(chest.Id), keys, () => ChestButtonClicked(chest))
        );
    }

    private void LeaveForShop()
    {
        OpenIAPMenu();
        OnClose();
    }

    private void Present(ChestItem chest)
    {
        selectedChest = chest;
        var model = chest.Id switch
        {
            ItemIds.EpicChest => "Prefabs/Chests/epic",
            ItemIds.RareChest => "Prefabs/Chests/rare",
            _ => "Prefabs/Chests/common",
        };
        // OpenTap needs an Animator and an AudioSource on this model.
        spawnedChest = Resources.Instantiate(model, ChestRenderer.Stage);
        ChestName.Text = chest.Name;
        // One hidden card per draw tells how many rewards are waiting; RevealRewards replaces them
        // with the real ones.
        RewardList.Refill(
            Enumerable.Range(0, ChestLoot.Of(chest.Id).Draws).Select(_ => ChestInventoryView.HiddenReward())
        );
        (ChestList.Active, OpenChestScreen.Active) = (false, true);
    }

    // All in one go, so that nothing is won twice or lost however the show that follows is cut short.
    private void TradeChestForRewards()
    {
        rewards = ChestLoot.Of(selectedChest.Id).Draw();
        rewards.ForEach(reward => reward.Grant());
        // Lists the key once for each one required, then the chest: 3 keys make four entries to
        // remove.
        SaveManager.Instance.RemoveInventoryItems(
            Enumerable.Repeat(ItemIds.ChestKey, selectedChest.KeyRequirements).Append(selectedChest.Id)
        );
        UIManager.Instance.UpdateChestButton();
        CharacterManager.Instance.AddExperience(selectedChest.Exp, animated: true);
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Chester);
    }

    /// <summary>
    /// With 3 rewards the collect button appears after 1.5 + 3 × 0.5 + 2 = 5 seconds.
    /// </summary>
    private IEnumerator<Wait> RevealRewards()
    {
        yield return Wait.Seconds(LidSeconds);
        RewardList.DestroyChildren();
        foreach (var reward in rewards)
        {
            RewardList.AddChild(ChestInventoryView.RewardCard(reward));
            yield return Wait.Seconds(SecondsPerReward);
        }
        yield return Wait.Seconds(AdmireSeconds);
        BtnCollect.Active = true;
    }
}
