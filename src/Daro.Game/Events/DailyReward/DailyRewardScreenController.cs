/*
 * Marks today's card and the days already passed when the window opens, shows either the VIP or
 * the ad button, and turns each way of collecting into a multiplier for the claim. The view fills
 * the node fields while it builds, and Claim must be set before OnOpened, since the cards and the
 * payout go by its day.
 */
namespace Daro.Game.Events;

/// <summary>Shows the nine days of the streak and hands over today's reward.</summary>
public sealed class DailyRewardScreenController : WindowControllerBase
{
    private static readonly string[] MultiplierKeys = ["DoubleIt", "TripleIt", "QuadrupleIt"];

    internal readonly List<RewardFrame> Frames = [];
    internal UiNode CollectButton = null!;
    internal UiNode DoubleOfferButton = null!;
    internal TextButton VipOfferButton = null!;
    internal Label MultiplierText = null!;
    internal UiNode Claimed = null!;
    internal UiNode CloseButton = null!;

    internal DailyClaim Claim { get; set; } = new(null, default);

    private static int VipMultiplier => AccountManager.Instance.VipDetail.DailyRewardMultiplier;

    /// <summary>Brings what has been given today up to that many times the day's reward.</summary>
    public void CollectReward(int rewardMultiplier)
    {
        if (rewardMultiplier > 1)
            DoubleOfferButton.Active = VipOfferButton.Active = false;
        // The multiplier is a total, so 1 followed by 2 pays one more share, and a second 2 pays
        // nothing.
        Claim.Grant(rewardMultiplier);

        Frames[Claim.Day].ClaimedOverlay.Active = true;
        CloseButton.Active = Claimed.Active = true;
        CollectButton.Active = false;
    }

    public void CollectAsVip() => CollectReward(VipMultiplier);

    public override void OnClose()
    {
        // Without this, a second call during closing would run the VIP check again.
        if (IsClosing)
            return;
        base.OnClose();
        EventQuestManager.Instance.CheckVipReward();
    }

    protected override void OnOpened()
    {
        foreach (var (day, frame) in Frames.Index())
            (frame.Selected.Active, frame.ClaimedOverlay.Active) = (day == Claim.Day, day < Claim.Day);

        if (AccountManager.Instance.IsVip())
        {
            VipOfferButton.Active = true;
            // Multiplier 2 picks DoubleIt and 4 picks QuadrupleIt; anything outside 2 to 4 would
            // miss the array.
            VipOfferButton.Text = Texts.Get(MultiplierKeys[VipMultiplier - 2]);
            MultiplierText.Text = $"x<size=40>{VipMultiplier}</size>";
        }
        else
        {
            AdManager.Instance.LoadAdToPlacement(AdType.DoubleDailyReward);
            DoubleOfferButton.Active = true;
        }
    }

    protected override void ForceClosed()
    {
        // Being closed by force still pays the single reward, and adds nothing if as much was
        // granted before.
        CollectReward(1);
        OnClose();
    }
}
