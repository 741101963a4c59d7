/*
 * Runs two independent offer cycles, each hiding its button, waiting, loading an ad and showing
 * the button again once the ad is ready. Taking an offer restarts its cycle and then displays the
 * reward. The money amount is drawn during the cycle, before the button appears, whereas the
 * surprise is drawn when the player opens that offer. Both choices are kept in fields so that the
 * reward matches what was selected before the ad.
 */
namespace Daro.Game.Events;

// The two HUD buttons that offer coins or a surprise for an ad. Each comes back some time after it is taken.
public sealed partial class EventQuestManager
{
    private const float AdPollSeconds = 1;

    private Routine? moneyOfferCycle;
    private Routine? randomItemOfferCycle;
    private int selectedOfferMoneyForAd;
    private OfferPrize selectedItemForAd;

    /// <summary>
    /// The amount asked about is the one already drawn by the cycle. Turning the offer down also
    /// restarts the cycle, so the button goes away for the full wait.
    /// </summary>
    public void PlayOfferMoneyVideo() =>
        _ = new PopUp(
            Texts.Get("Info"),
            Texts.Format("WatchMoneyOfferConfirmation", selectedOfferMoneyForAd),
            Texts.Get("Sure"),
            Texts.Get("Cancel"),
            AdManager.Instance.PlayOfferMoneyVideo,
            StartMoneyOfferCycle
        );

    public async void GiveOfferMoneyFromAd()
    {
        // Copied first, because the restarted cycle will draw a new amount into the field.
        var coins = selectedOfferMoneyForAd;
        StartMoneyOfferCycle();
        await Delay(0);
        UIManager.Instance.DisplayAdRewardInfo(money: coins);
    }

    public void PlayOfferRandomItemVideo()
    {
        // Drawn before the window opens and kept until the ad has been watched, when
        // GiveOfferRandomItemFromAd reads it.
        selectedItemForAd = App.Random.Pick(OfferPrize.Pool);
        Resources.Instantiate(ItemOfferView.Path);
    }

    public async void GiveOfferRandomItemFromAd()
    {
        StartRandomItemOfferCycle();
        await Delay(0);
        // Value is an item id or a number of diamonds, so IsItem has to decide which parameter
        // receives it.
        if (selectedItemForAd.IsItem)
            UIManager.Instance.DisplayAdRewardInfo(itemId: selectedItemForAd.Value);
        else
            UIManager.Instance.DisplayAdRewardInfo(diamond: selectedItemForAd.Value);
    }

    private void StartMoneyOfferCycle()
    {
        // The earlier routine is stopped first, or it could show the button in the middle of the
        // new wait.
        moneyOfferCycle?.Stop();
        moneyOfferCycle = StartRoutine(
            OfferAfter(
                Settings.Instance.MoneyOfferCycleInSeconds,
                AdType.Money,
                Hud.OfferMoneyButton,
                prepare: () => selectedOfferMoneyForAd = MoneyOffer.Draw()
            )
        );
    }

    private void StartRandomItemOfferCycle()
    {
        randomItemOfferCycle?.Stop();
        randomItemOfferCycle = StartRoutine(
            OfferAfter(
                Settings.Instance.RandomItemOfferCycleInSeconds,
                AdType.RandomItemWithInterval,
                Hud.OfferRandomButton
            )
        );
    }

    /// <summary>
    /// The button stays hidden through both the wait and the loading. Readiness is checked once a
    /// second, for as long as it takes.
    /// </summary>
    private static IEnumerator<Wait> OfferAfter(float seconds, AdType placement, Node button, Action? prepare = null)
    {
        button.Active = false;
        yield return Wait.Seconds(seconds);

        // Runs before the button can be pressed, so the money offer has its amount by then.
        prepare?.Invoke();
        AdManager.Instance.LoadAdToPlacement(placement);
        while (!AdManager.Instance.AdReady(placement))
            yield return Wait.Seconds(AdPollSeconds);
        button.Active = true;
    }
}
