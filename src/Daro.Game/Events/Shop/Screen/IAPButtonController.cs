/*
 * Takes the price of one offer, then gives its coins at once or its items on timers. Each paid
 * item waits in undelivered until Deliver removes it, and destruction or quitting delivers
 * whatever is left there.
 */
namespace Daro.Game.Events;

/// <summary>Sells one offer of the shop. Items arrive one by one, or all at once if the shop closes first.</summary>
internal sealed class IAPButtonController(ShopOffer offer) : Component
{
    private const float SecondsBetweenItems = 0.2f;

    private readonly List<int> undelivered = [];

    public void Purchase()
    {
        if (!Charge())
            return;
        if (offer.ItemIds.Count == 0)
            CharacterManager.Instance.AddMoney(offer.Quantity, animated: true);
        foreach (var (index, id) in offer.ItemIds.Index())
        {
            // Three kinds with two copies each arrive after 0 and 0.2, 0.2 and 0.4, 0.4 and 0.6
            // seconds.
            for (var copy = 0; copy < offer.Quantity; copy++)
                DeliverAfter((index + copy) * SecondsBetweenItems, id);
        }
    }

    protected override void OnDestroyed() => DeliverTheRest();

    protected override void OnAppQuit() => DeliverTheRest();

    private bool Charge() =>
        offer.CostsCoins
            ? CharacterManager.Instance.AddMoney(-offer.Price, animated: true)
            : AccountManager.Instance.AddDiamond(-offer.Price, animated: true);

    private async void DeliverAfter(float seconds, int itemId)
    {
        // Runs before the await, so the whole purchase is listed by the time Purchase returns.
        undelivered.Add(itemId);
        await Delay(seconds);
        Deliver(itemId);
    }

    private void DeliverTheRest()
    {
        // Loops over a copy because Deliver removes from the list.
        foreach (var id in undelivered.ToArray())
            Deliver(id);
    }

    private void Deliver(int itemId)
    {
        // Remove succeeds once per listed copy, so a timer that ends after DeliverTheRest adds
        // nothing more.
        if (undelivered.Remove(itemId))
            InventoryManager.InstanceOrNull?.AddItem(itemId, organic: false, animated: true);
    }
}
