namespace Daro.Game.Events;

// From the spot that has been found to the prize in the bag.
public sealed partial class TreasureHunt
{
    private const float BuriedHeight = -1.3f;
    private const float RiseSeconds = 2;
    private const float PrizeGapSeconds = 0.1f;
    private const int MostKeys = 3;
    private const float ChestClearance = 3.2f;
    private const int ChestObject = 6;

    /// <summary>In UI units.</summary>
    private const float IconClearance = 56;

    private Vector3 chestTargetPos;
    private float chestTimer;
    private (int ItemId, int Amount) selectedReward;
    private int prizesOwed;

    public async void ChestIconTouched()
    {
        chestTargetPos = SelectedSpawnPoint.Position.Flat();
        CommonChest.Position = chestTargetPos with { Y = BuriedHeight };

        // The end of any click closes the menu, so it opens only once this one is over.
        await Delay(0);
        UIManager.Instance.ShowInteractionMenu(false);
        var camera = CameraController.Home.Camera;
        var icon = ChestLocation.SelfAndDescendants().OfType<WorldCanvas>().First();
        var overTheIcon = camera.ShiftedOnScreen(icon.Position, new Vector2(0, IconClearance));
        UIManager.Instance.CreateInteractionMenu(overTheIcon, [new MenuRow("dig", SetReward)]);
    }

    public void ChestTouched()
    {
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.EventDay4);
        CommonChest.Active = false;
        GiveReward();
    }

    protected override void OnDestroyed() => GiveOwedPrizes();

    protected override void OnAppQuit() => GiveOwedPrizes();

    private static (int ItemId, int Amount) DrawReward() =>
        App.Random.Next(0, 100) switch
        {
            < 5 => (ItemIds.EpicChest, 1),
            < 15 => (ItemIds.RareChest, 1),
            < 65 => (ItemIds.CommonChest, 1),
            _ => (ItemIds.ChestKey, App.Random.Next(1, MostKeys + 1)),
        };

    private void SetReward()
    {
        ChestLocation.Active = playing = false;
        UIManager.Instance.ShowInteractionMenu(false);
        selectedReward = IsLesson ? (ItemIds.CommonChest, 1) : DrawReward();
        if (selectedReward.ItemId == ItemIds.ChestKey)
        {
            GiveReward();
            return;
        }

        (CommonChest.Active, chestTimer) = (true, 0);
        Puff.At(chestTargetPos);
        MakeWayForChest();
        if (!IsLesson)
            return;
        TutorialManager.Instance.AddTarget(CommonChest, TutorialManager.EventDay4Stage, ChestObject);
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.EventDay4);
    }

    // Whoever found the spot is standing on it, and would take the clicks that are meant for the chest.
    private void MakeWayForChest()
    {
        if (Player.Node.Position.DistanceTo(chestTargetPos) < ChestClearance)
            Player.Goto(chestTargetPos - CameraController.Home.Camera.Node.Right * ChestClearance);
    }

    private void RaiseChest()
    {
        if (!CommonChest.Active || CommonChest.Position.Y >= 0)
            return;
        chestTimer += App.PhysicsStepSeconds;
        CommonChest.Position = Vector3.Lerp(
            CommonChest.Position,
            chestTargetPos,
            MathF.Min(1, chestTimer / RiseSeconds)
        );
    }

    private async void GiveReward()
    {
        var from = CameraController.Home.Camera.WorldToScreen(chestTargetPos);
        GameManager.Instance.GameplayUI.ShowChestButtonAlone();

        // Leaving now would leave keys behind.
        CloseButton.Active = false;
        prizesOwed = selectedReward.Amount;
        while (prizesOwed > 0)
        {
            GivePrize(from);
            await Delay(PrizeGapSeconds);
        }
        CloseButton.Active = true;
        if (!TutorialManager.Instance.IsTeaching)
            PopUp.Ask("Info", "ThuntCompleted", Close, yes: "Sure", no: "Close");
    }

    // An eviction or the start of work may end the hunt while the keys fly in; what is still to come comes at once.
    private void GiveOwedPrizes()
    {
        while (prizesOwed > 0)
            GivePrize(from: null);
    }

    private void GivePrize(Vector2? from)
    {
        prizesOwed--;
        InventoryManager.InstanceOrNull?.AddItem(selectedReward.ItemId, organic: false, animated: true, from);
    }
}
