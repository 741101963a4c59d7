/*
 * Decides whether the configured offer may be shown to the current character, and remembers in two
 * places that it was. RemoteConfigFetched fills ActiveSpecialOffer, and SceneChanged runs
 * CheckSpecialOffer on the way from the main menu into the home. The running offer is kept through
 * SaveManager, while its id goes on the account's list, which stops another save from beginning it
 * again. MarkSpecialOfferTaken closes the saved offer for good.
 */
using System.Text.Json;

namespace Daro.Game.Events;

// The remote configuration's one offer. It runs once for each account, on the first character who qualifies.
public sealed partial class IAPManager
{
    private const string SpecialOfferKey = "discount";

    private string? activeSceneName;

    public SpecialOffer? ActiveSpecialOffer { get; private set; }

    /// <summary>Shows the offer's button, and its window too if asked, while the character may take it.</summary>
    public void CheckSpecialOffer(bool showPopup)
    {
        // The pattern also covers a configuration that has not arrived or was rejected, since
        // ActiveSpecialOffer is then null.
        if (ActiveSpecialOffer is not { } offer || !QualifiesFor(offer))
            return;

        var seen = SaveManager.Instance.LoadSpecialOffer();
        // A save for this id carries on with its own end date. Without one, an id already on the
        // account's list gives null and the check stops; a new id begins now.
        if (seen?.Id != offer.Id)
            seen = AccountData.DisplayedSpecialOffers.Contains(offer.Id) ? null : Begin(offer);
        if (seen is null || seen.Purchased || seen.EndDate <= App.Now)
            return;

        GameManager.Instance.SetSpecialOfferButton(true);
        if (showPopup)
            GameManager.Instance.OpenSpecialOffer();
    }

    /// <summary>
    /// With no character loaded the level is null, and comparing null with &gt;= gives false, so
    /// nobody qualifies.
    /// </summary>
    private static bool QualifiesFor(SpecialOffer offer) =>
        TutorialManager.Instance.IsCompleted(TutorialStep.Work)
        && CharacterManager.InstanceOrNull?.Character.Level >= offer.MinLevelForOffer;

    private static SpecialOfferSave Begin(SpecialOffer offer)
    {
        var seen = new SpecialOfferSave { Id = offer.Id, DisplayedDate = App.Now };
        SaveManager.Instance.SaveSpecialOffer(seen);
        AccountData.DisplayedSpecialOffers.Add(offer.Id);
        AccountManager.Instance.SaveAccount();
        return seen;
    }

    private static void MarkSpecialOfferTaken()
    {
        if (SaveManager.Instance.LoadSpecialOffer() is not { } seen)
            return;
        seen.Purchased = true;
        SaveManager.Instance.SaveSpecialOffer(seen);
        GameManager.InstanceOrNull?.SetSpecialOfferButton(false);
    }

    /// <summary>
    /// Gives null unless the product id matches a package, so holders of an offer can look its
    /// package up. A blank id is dropped without a warning, which keeps an empty configuration
    /// quiet.
    /// </summary>
    private static SpecialOffer? ReadSpecialOffer(string json)
    {
        try
        {
            var offer = GameJson.Read<SpecialOffer>(json);
            if (Package.Find(offer.DiscountedProductId) is not null)
                return offer;
            if (!string.IsNullOrWhiteSpace(offer.DiscountedProductId))
                Log.Warning($"The special offer names an unknown package: {offer.DiscountedProductId}");
        }
        catch (JsonException error)
        {
            Log.Warning($"The special offer is unreadable: {error.Message}");
        }
        return null;
    }

    private void RemoteConfigFetched(ConfigResponse config)
    {
        // A failed fetch leaves the earlier offer standing, while a successful one replaces it,
        // even with null.
        if (config.Succeeded)
            ActiveSpecialOffer = ReadSpecialOffer(config.GetJson(SpecialOfferKey, "{}"));
    }

    private void SceneChanged(Scene next)
    {
        // Must be worked out before activeSceneName is overwritten. Coming home from any scene but
        // the main menu gives false.
        var entersPlay = activeSceneName == SceneNames.MainMenu && next.Name == SceneNames.Home;
        activeSceneName = next.Name;
        if (entersPlay)
            CheckSpecialOffer(showPopup: true);
    }
}
