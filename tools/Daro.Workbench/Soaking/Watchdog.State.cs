/*
 * Checks that the values of the running game make sense. A slot in use without a user is reported
 * to Tolerate, since it may right itself within moments, while a negative purse or a need out of
 * range fails at the first look.
 */
namespace Daro.Workbench;

internal sealed partial class Watchdog
{
    private const float SlotSeconds = 5;

    private void WatchSlots()
    {
        foreach (var item in Scenes.Running<InteractiveItem>())
        {
            var slots = item
                .ActionSlots.Values.SelectMany(some => some)
                .Concat(item.PetActionSlots.Values.SelectMany(some => some));
            // The item is the subject, so two items with the same name are timed apart.
            if (slots.Any(slot => slot.Use) && !IsUsed(item))
                Tolerate(SlotSeconds, $"a slot of {item.Node.Name} is taken by nobody.", item);
        }
    }

    private bool IsUsed(InteractiveItem item) =>
        Scenes.All<PlayerController>().Any(figure => figure.ActiveItem.ContainsKey(item))
        || PetManager.Instance.IsUsing(item);

    private void WatchFigures()
    {
        var ada = game.Character;
        if (ada.Money < 0 || AccountManager.Instance.Diamond < 0)
            Fail($"The purse holds {ada.Money} coins and {AccountManager.Instance.Diamond} diamonds.");
        WatchNeeds(ada.Name, ada.Energy, ada.Fun, ada.Social, ada.Hygiene, ada.Bladder);
        foreach (var pet in SaveManager.Instance.LoadPets())
            WatchNeeds(pet.Name, pet.Energy, pet.Happiness, pet.Hygiene, pet.Bladder, pet.Hunger, pet.Hydration);
    }

    private void WatchNeeds(string whose, params float[] needs)
    {
        // Both ends of the range are allowed. A NaN fails the pattern too, as it compares false
        // with everything.
        if (!needs.All(need => need is >= 0 and <= Needs.Full))
            Fail($"The needs of {whose} are {string.Join(", ", needs)}.");
    }
}
